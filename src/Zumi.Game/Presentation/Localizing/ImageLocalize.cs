namespace Zumi.Game.Presentation.Localizing;

/// <summary>Shows a picture that differs by language: the text of its key is the path of a sprite among the resources.</summary>
public sealed class ImageLocalize : BaseLocalize
{
    private Image? image;
    private Routine? loadTextureRoutine;

    protected override void OnStarted() => Show(formatted: false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        loadTextureRoutine?.Stop();
    }

    protected override void Localize(string value)
    {
        image ??= Node.Find<Image>();
        if (image is not null && value.Length > 0)
        {
            loadTextureRoutine = Routine.Start(LoadTexture(image, value));
        }
    }

    private static IEnumerator<Wait> LoadTexture(Image target, string path)
    {
        yield return Wait.NextFrame;
        if (Resources.TryLoad<Sprite>(path, out var sprite))
        {
            target.Sprite = sprite;
        }
    }
}
