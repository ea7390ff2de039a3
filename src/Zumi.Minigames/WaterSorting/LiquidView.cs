namespace Zumi.Minigames.WaterSorting;

/// <summary>Draws the layers in a tube, up from its node.</summary>
public sealed class LiquidView : Component
{
    public const float LayerHeight = .52f;
    private const float Width = .98f;

    public required SpriteRenderer[] Bands { get; init; }

    public static Node Build(out LiquidView view)
    {
        view = new LiquidView { Bands = [.. Enumerable.Range(0, PourRules.TubeSize).Select(i => Band(i == 0))] };
        return new Node("Liquid", view).With([.. view.Bands.Select(band => band.Node)]);
    }

    /// <param name="level">How many layers show; a fraction cuts the top one.</param>
    /// <param name="slide">From 0, resting on the bottom, to 1, run up against the mouth.</param>
    public void Show(float level, float slide)
    {
        float lift = slide * (PourRules.TubeSize + .5f - level) * LayerHeight;
        for (int i = 0; i < Bands.Length; i++)
        {
            float height = Scalar.Clamp01(level - i) * LayerHeight;
            Bands[i].Node.Active = height > .01f;
            Bands[i].Size = new Vector2(Width, height + .01f);
            Bands[i].Node.At(0, lift + (i * LayerHeight) + (height / 2), 0);
        }
    }

    private static SpriteRenderer Band(bool isLowest) => WaterSortScene.Piece(isLowest ? "band-bottom" : "band", Width, LayerHeight).Get<SpriteRenderer>();
}
