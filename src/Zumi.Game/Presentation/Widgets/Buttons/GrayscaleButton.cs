namespace Zumi.Game.Presentation.Widgets.Buttons;

/// <summary>Greys its node's image out and halves its opacity while a flag is set.</summary>
public sealed class GrayscaleButton : Component
{
    private Image image = null!;

    public bool Grayscale { get; set; }

    protected override void OnStarted()
    {
        image = Node.Get<Image>();
        Grayscale = false;
        image.Gray = 0;
    }

    protected override void OnUpdate() => (image.Gray, image.Alpha) = Grayscale ? (1, .5f) : (0, 1);
}
