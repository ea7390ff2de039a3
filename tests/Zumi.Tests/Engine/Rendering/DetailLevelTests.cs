/*
 * Builds a small two-part model from YAML, moves the camera to change how large the model appears,
 * and checks which mesh each renderer draws. Scene prepares content, camera and model for a test.
 * After each move a frame must run before Drawn is read.
 */
namespace Zumi.Tests.Engine.Rendering;

public sealed class DetailLevelTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly TestContent content = new();

    [Fact]
    public void AModelIsDrawnCoarseWhileSmallAndFineAgainOnlyOnceItHasGrownPastTheGap()
    {
        // A ball of radius 1 spans 3 / distance of a picture 60 degrees high: coarse below 15, fine again above 12.
        var (model, camera) = Scene("coarse: { detail: .5, below: .2 }");
        var renderers = model.AllBelow<MeshRenderer>().ToList();

        // A steady walk away and back: no switch inside the gap, whichever way the model goes.
        (float Distance, bool Coarse)[] walk = [(9, false), (11, false), (13, false), (14, false), (16, true), (14, true), (12.5f, true), (11.5f, false)];
        // Select is lazy: the camera moves only when ToArray runs below, once for each step and in
        // order. Each step depends on the level the one before it left.
        var seen = walk.Select(step =>
        {
            camera.Node.At(0, 0, -step.Distance);
            host.Frames();
            return (step.Distance, renderers.All(renderer => renderer.Drawn == renderer.Mesh!.Coarser));
        });
        Assert.Equal(walk, seen.ToArray());

        // A view that jumps is judged afresh, without the level that the last view left.
        camera.Node.At(0, 0, -40);
        host.Frames();
        // 3 / 12.8 is about .23, inside the gap between .2 and .25. Had the level been carried
        // over from distance 40, the model would still be coarse here.
        camera.Node.At(0, 0, -12.8f);
        host.Frames();
        Assert.All(renderers, renderer => Assert.Same(renderer.Mesh, renderer.Drawn));
    }

    [Fact]
    public void EveryPartHasItsCoarserMeshAndThatIsWhatIsDrawn()
    {
        var (model, camera) = Scene("coarse: { detail: .5, below: .2 }");
        camera.Node.At(0, 0, -30);
        host.Frames();

        // OfType drops commands without a mesh.
        var drawn = Host.Get<Graphics>().Compose().Commands.ToArray().Select(command => command.Mesh).OfType<Mesh>().ToList();
        var renderers = model.AllBelow<MeshRenderer>().ToList();
        // One renderer is for the body's ball, the other for the ball in Arm.
        Assert.Equal(2, renderers.Count);
        Assert.All(renderers, renderer => Assert.Contains(renderer.Mesh!.Coarser, drawn));
        Assert.All(renderers, renderer => Assert.True(renderer.Mesh!.Coarser!.Indices.Length < renderer.Mesh.Indices.Length));
    }

    [Fact]
    public void AModelWithoutACoarserLevelHasNothingToSwitch()
    {
        var (model, _) = Scene("");

        Assert.Null(model.Find<DetailLevel>());
        Assert.All(model.AllBelow<MeshRenderer>(), renderer => Assert.Null(renderer.Mesh!.Coarser));
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    private (Node Model, Camera Camera) Scene(string coarse)
    {
        // The content must be installed before Model.Build reads the model by its path. An empty
        // argument leaves the model without a coarse entry.
        content.With("toys/toy.model.yaml", $"{coarse}\nparts: [{{ ball: 1 }}, {{ name: Arm, parts: [{{ ball: .3 }}] }}]").Install();
        var camera = new Camera { FieldOfView = 60 };
        Stage.Spawn(new Node("Camera", camera));
        return (Stage.Spawn(Model.Build("toys/toy")), camera);
    }
}
