/*
 * Checks how a number of liquid layers becomes the weight of the mesh's "empty" morph, both set at
 * once and reached through an animated pour. A weight of 1 is an empty vessel and 0 a full one, so
 * the weight falls as the liquid rises.
 */
using Zumi.Minigames.WaterSorting;

namespace Zumi.Tests.Minigames.WaterSorting;

public sealed class LiquidViewTests
{
    /// <summary>
    /// Only 1 to 5 layers show liquid; 0 and 6 leave the weight at 1 and the renderer off.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, .911, true)]
    [InlineData(2, .673, true)]
    [InlineData(4, .228, true)]
    [InlineData(5, 0, true)]
    [InlineData(6, 1, false)]
    public void EachLayerCountSetsTheMorphOfTheFillTable(int layers, double weight, bool shows)
    {
        using var test = new TestHost();
        var liquid = Liquid();
        // Starting from hidden proves that the update itself turns the renderer on.
        liquid.Hide();
        liquid.UpdateLiquidLayers(layers, gonnaAnimate: false);

        Assert.Equal(weight, liquid.LiquidRenderer.GetMorph(0), 3);
        Assert.Equal(shows, liquid.LiquidRenderer.Enabled);
    }

    [Fact]
    public void APourSettlesTheLevelWithinItsTimeAndKeepsTheLayersColours()
    {
        using var test = new TestHost();
        var liquid = Liquid();
        liquid.UpdateLiquidLayers(2, gonnaAnimate: false);
        liquid.SetColor(2, Palette.Leaf);
        int settled = 0;
        liquid.ContentSettled += () => settled++;

        liquid.UpdateLiquidLayers(4, gonnaAnimate: true);
        List<float> weights = [];
        // Fifteen steps of .1 s give the pour 1.5 s to end.
        for (int i = 0; i < 15; i++)
        {
            test.Seconds(.1);
            weights.Add(liquid.LiquidRenderer.GetMorph(0));
        }

        // Sorted from high to low the weights must stay as they are, so the level never sinks back
        // or swings past its goal during the pour.
        Assert.Equal(weights.OrderDescending(), weights);
        Assert.Equal(.228, weights[^1], 3);
        Assert.Equal(1, settled);
        Assert.False(liquid.IsChangingContent);
        Assert.Equal(Palette.Leaf, liquid.LiquidRenderer.Material.GetColor("Color_2"));
        // The colour set before the pour must be found both under its property name and as the
        // material's band.
        Assert.Equal(Palette.Leaf, liquid.LiquidRenderer.Material.Band(2));
    }

    private static LiquidView Liquid()
    {
        var mesh = new Mesh { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Indices = [0, 1, 2] };
        // The morph pulls the triangle's top corner down to the floor, so the mesh is flat at
        // weight 1. It is the only morph, hence index 0 in the tests.
        mesh.Morphs = [new MorphTarget("empty", [Vector3.Zero, -Vector3.UnitY, Vector3.Zero], [])];
        var liquid = new LiquidView { LiquidRenderer = new MeshRenderer { Mesh = mesh }, Floor = Vector3.Zero };
        Stage.Persist(new Node("Liquid", liquid, liquid.LiquidRenderer));
        return liquid;
    }
}
