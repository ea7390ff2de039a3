namespace Zumi.Minigames.WaterSorting;

/// <summary>The liquid body of a tube: one mesh, whose morph sets how full it looks, coloured in a band for each layer.</summary>
public sealed class LiquidView : Component
{
    /// <summary>The height of one layer in the liquid body.</summary>
    public const float LiquidOffset = .52f;
    private const float StopDifference = .2f;
    private const float ApproachPerSecond = .1f;

    // Layers -> the morph's weight, where 100 is empty, and the fill scale. Any other count is the first row.
    private static readonly (float BlendShape, float Scale)[] FillTable = [(100, 100), (91.1f, 81.7f), (67.3f, 61.3f), (44, 40.6f), (22.8f, 21.1f), (0, 0)];
    private static readonly string[] ColorNames = [.. Enumerable.Range(0, PourRules.TubeSize).Select(i => $"Color_{i}")];

    private float offset;
    private float liquidTargetPosition;
    private float currentBlendShape;
    private float targetBlendShape;
    private float currentLiquidScale;
    private float targetLiquidScale;
    private float timePassed;

    /// <summary>The level has come to rest after a change.</summary>
    public event Action? ContentSettled;

    public required MeshRenderer LiquidRenderer { get; init; }

    /// <summary>Where the body rests in the tube.</summary>
    public required Vector3 Floor { get; init; }

    public bool IsChangingContent { get; private set; }

    public float BlendShape => currentBlendShape;

    /// <summary>How far the body has slid up from the floor, toward the mouth of a tipped tube.</summary>
    public float Offset => offset;

    private Material LiquidMaterial => LiquidRenderer.Material;

    public static Node Build(Vector3 floor, out LiquidView view)
    {
        var body = Model.Build("minigames/water-sort/liquid");
        view = new LiquidView { LiquidRenderer = body.Get<MeshRenderer>()!, Floor = floor };
        var material = view.LiquidMaterial;
        (material.BandHeight, material.BandFloor, material.RimAlpha) = (LiquidOffset, LiquidOffset * .06f, .55f);
        return body.Named("Liquid").With(view).At(floor);
    }

    public void SetColor(int layerIndex, Color color) => LiquidMaterial.SetColor(ColorNames[layerIndex], color);

    public void SetSelected(bool selected) => LiquidMaterial.SetFloat("fresnel_enabled", selected ? 1 : 0);

    /// <summary>Sets the level for a number of layers, at once or by a slowing approach.</summary>
    public void UpdateLiquidLayers(int fullness, bool gonnaAnimate)
    {
        bool holds = fullness is >= 1 and <= PourRules.TubeSize;
        (targetBlendShape, targetLiquidScale) = FillTable[holds ? fullness : 0];
        if (holds)
        {
            LiquidRenderer.Enabled = true;
        }

        if (gonnaAnimate)
        {
            IsChangingContent = true;
        }
        else
        {
            StopChangeLiquid();
        }
    }

    /// <summary>Rests the body on the floor, or slides it up by a number of layers; it then moves on by the content's approach.</summary>
    public void Slide(float layers, float toLayers)
    {
        offset = layers * LiquidOffset;
        liquidTargetPosition = toLayers * LiquidOffset;
        Place();
    }

    /// <summary>Follows a tube that tips by an amount from 0 to 1, from its floor to where it has slid.</summary>
    public void Tip(float amount, float layers)
    {
        offset = liquidTargetPosition = amount * layers * LiquidOffset;
        Place();
    }

    public void Hide() => LiquidRenderer.Enabled = false;

    protected override void OnFixedUpdate()
    {
        if (!IsChangingContent)
        {
            return;
        }

        timePassed += Time.Delta;
        float t = timePassed * ApproachPerSecond;
        currentLiquidScale = Scalar.Blend(currentLiquidScale, targetLiquidScale, t);
        currentBlendShape = Scalar.Blend(currentBlendShape, targetBlendShape, t);
        offset = Scalar.Blend(offset, liquidTargetPosition, t);
        Apply();
        if (MathF.Abs(currentBlendShape - targetBlendShape) < StopDifference)
        {
            offset = liquidTargetPosition;
            StopChangeLiquid();
            ContentSettled?.Invoke();
        }
    }

    private void StopChangeLiquid()
    {
        (IsChangingContent, timePassed) = (false, 0);
        (currentBlendShape, currentLiquidScale) = (targetBlendShape, targetLiquidScale);
        Apply();
    }

    private void Apply()
    {
        LiquidRenderer.SetMorph(0, currentBlendShape / 100);
        LiquidMaterial.SetFloat("Vector1_Scale", currentLiquidScale);
        Place();
    }

    private void Place() => Node.LocalPosition = Floor + new Vector3(0, offset, 0);
}
