namespace Zumi.Game.Arcade.Hud;

/// <summary>
/// The plate behind the HUD's top rows. Play passes under it, never over the score, coins or pause: it reaches down to the
/// lowest of the pieces marked <see cref="HudBandPiece"/> that shows, the game's own ones included.
/// </summary>
public sealed class HudBand : Component
{
    private const float Padding = 24;

    // The plate's rounded top corners lie above the screen.
    private const float Overhang = 64;

    private Node[] pieces = [];

    public required Node Hud { get; init; }

    public static Node Build(Node hud, out HudBand band) =>
        Kit.Box(Palette.Ink.WithAlpha(.9f), 48).Named("HudBand").FullWidth().Tall(0).At(Anchor.Top, y: Overhang)
            .With(band = new HudBand { Hud = hud });

    protected override void OnStarted()
    {
        pieces = [.. Hud.Tree(includeInactive: true).Where(node => node.Find<HudBandPiece>() is not null)];
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        float lowest = Screen.Height;
        foreach (var piece in pieces)
        {
            if (piece.IsLive && piece.Rect.ScreenArea is { IsEmpty: false } area)
            {
                lowest = MathF.Min(lowest, area.Y);
            }
        }

        float height = lowest < Screen.Height ? Screen.Height - lowest + Padding + Overhang : 0;
        if (MathF.Abs(Node.Rect.Size.Y - height) > .5f)
        {
            Node.Tall(height);
        }
    }
}
