namespace Zumi.Engine.Ui;

/// <summary>Fades, greys or locks a node together with everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>From 0, in colour, to 1, grey.</summary>
    public float Gray { get; set; }

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The node's group; a node without one is given one.</summary>
    public static UiGroup Of(Node node) => node.Find<UiGroup>() ?? node.Add(new UiGroup());
}
