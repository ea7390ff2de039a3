namespace Zumi.Game.UiKit;

/// <summary>Marks a ribbon or a title: what tells a player which popup is open, and which nothing that passes over popups may hide.</summary>
public sealed class Headline : Component;
