using System.Runtime.InteropServices;

namespace Zumi.Engine.Ui;

/// <summary>Hands the pointer to the controls as a frame begins, and settles every layout before it is drawn.</summary>
internal sealed class UiSystem : FrameSystem
{
    /// <summary>In the order in which they were enabled.</summary>
    public List<Canvas> Canvases { get; } = [];

    public PointerRouter Pointer { get; } = new();

    /// <summary>Late, since posing an animator may show or hide a piece.</summary>
    public override int Order => 100;

    protected internal override void BeginFrame() => Pointer.Route(CollectionsMarshal.AsSpan(Host.Current.Input.Steps));

    protected internal override void BeforeDraw()
    {
        for (int i = 0; i < Canvases.Count; i++)
        {
            Layout.Force(Canvases[i].Node);
        }
    }
}
