using System.Runtime.InteropServices;

namespace Zumi.Engine.Rendering.Frames;

/// <summary>Everything to draw, in order, in a form that needs no knowledge of scenes. Off-screen passes are listed last.</summary>
public sealed partial class RenderFrame
{
    private readonly List<RenderPass> passes = [];
    private readonly List<DrawCommand> commands = [];
    private readonly List<BatchVertex> vertices = [];

    public ReadOnlySpan<RenderPass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Another number than the last frame's when all of it must be drawn anew, under a veil too.</summary>
    public int Generation { get; internal set; }

    /// <summary>
    /// Draws a mesh where it stood when last drawn: a device may leave a mesh that has moved by less than it can show where it is,
    /// until the moves add up to something seen.
    /// </summary>
    public void KeepPlace(int command, in Matrix4x4 toWorld) => CollectionsMarshal.AsSpan(commands)[command].ToWorld = toWorld;

    /// <summary>Draws batched shapes with the corners they had when last drawn, as <see cref="KeepPlace"/> does a mesh.</summary>
    public void KeepShapes(int firstVertex, ReadOnlySpan<BatchVertex> drawn) => drawn.CopyTo(CollectionsMarshal.AsSpan(vertices).Slice(firstVertex, drawn.Length));

    /// <summary>
    /// Draws a pass through the view it had when last drawn, as <see cref="KeepPlace"/> does a mesh: a camera that glides to rest
    /// moves the whole picture by less than a pixel a frame for a long while.
    /// </summary>
    public void KeepView(int pass, in Matrix4x4 view, in Matrix4x4 projection)
    {
        ref var kept = ref CollectionsMarshal.AsSpan(passes)[pass];
        (kept.View, kept.Projection) = (view, projection);
    }

    /// <summary>What the screen is cleared to.</summary>
    public Color Background { get; private set; }

    public int Triangles => commands.Sum(static command => (command.Mesh?.Indices.Length ?? command.VertexCount) / 3);

    internal void Reset(Color background)
    {
        passes.Clear();
        commands.Clear();
        vertices.Clear();
        Background = background;
    }

    internal void BeginPass(RenderPass pass) => passes.Add(pass with { FirstCommand = commands.Count, CommandCount = 0 });

    internal void AddMesh(Mesh mesh, Material material, in Matrix4x4 toWorld)
    {
        if (mesh.Indices.Length > 0 && material is { Dissolve: < 1, Color.A: > 0 })
        {
            Add(new DrawCommand { Mesh = mesh, Material = material, Texture = material.Texture, ToWorld = toWorld });
        }
    }

    internal void AddFan(ReadOnlySpan<BatchVertex> corners, Texture texture, Material? material, RenderSpace space)
    {
        if (!ContinuesLastCommand(texture, material, space))
        {
            Add(new DrawCommand { Texture = texture, Material = material, Space = space, FirstVertex = vertices.Count });
        }

        AddToLastCommand(corners);
    }

    /// <summary>Adds a solid quad that fills the picture, and forgets what it hides: a full screen over the house costs no house.</summary>
    internal void AddCover(ReadOnlySpan<BatchVertex> corners)
    {
        var pass = passes[^1];
        if (pass.Target is null)
        {
            Reset(Background);
            BeginPass(pass);
        }

        Add(new DrawCommand { Texture = Texture.White, Space = RenderSpace.Screen, FirstVertex = vertices.Count });
        AddFan(corners, Texture.White, null, RenderSpace.Screen);
        CollectionsMarshal.AsSpan(commands)[^1].IsCover = true;
    }

    /// <summary>Adds a translucent quad that fills the screen and dims all that lies behind it.</summary>
    internal void AddVeil(ReadOnlySpan<BatchVertex> corners)
    {
        Add(new DrawCommand { Texture = Texture.White, Space = RenderSpace.Screen, FirstVertex = vertices.Count, IsVeil = true });
        AddToLastCommand(corners);
    }

    /// <summary>Adds a gradient behind all that the pass has drawn so far, to be painted only where that left the picture bare.</summary>
    internal void AddSky(ReadOnlySpan<BatchVertex> corners, bool opaque)
    {
        Add(new DrawCommand { Texture = Texture.White, Space = RenderSpace.Screen, FirstVertex = vertices.Count, IsCover = opaque, IsSky = true });
        AddToLastCommand(corners);
    }

    internal bool Shows(Texture texture)
    {
        foreach (ref readonly var command in Commands)
        {
            if (command.Texture == texture || command.Material?.Shows(texture) == true)
            {
                return true;
            }
        }

        return false;
    }

    private bool ContinuesLastCommand(Texture texture, Material? material, RenderSpace space)
    {
        if (Passes[^1].CommandCount == 0)
        {
            return false;
        }

        ref readonly var last = ref Commands[^1];
        return last is { Mesh: null, IsCover: false, IsSky: false, IsVeil: false } && last.Texture == texture && last.Material == material && last.Space == space;
    }

    private void AddToLastCommand(ReadOnlySpan<BatchVertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }

        CollectionsMarshal.AsSpan(commands)[^1].VertexCount += (corners.Length - 2) * 3;
    }

    private void Add(in DrawCommand command)
    {
        commands.Add(command);
        CollectionsMarshal.AsSpan(passes)[^1].CommandCount++;
    }
}
