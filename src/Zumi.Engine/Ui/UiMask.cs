namespace Zumi.Engine.Ui;

/// <summary>Cuts the node's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class UiMask : Component;
