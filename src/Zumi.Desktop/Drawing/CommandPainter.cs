/*
 * Draws a frame's commands through OpenGL, choosing for each a shader program that has just the
 * features its material and pass call for. BeginFrame uploads the flat calls' shared vertices and
 * stores the surface's size and scale; Paint then sets matrices, pictures, effects and device
 * state before drawing, and EndFrame lets the mesh cache age. Want and PrepareWanted ready
 * textures ahead of Paint, while Keep stands in for Paint when a command is not drawn. Meshes draw
 * from their cached copies, and other commands from their range of the shared buffer, cut to the
 * part that changes where that can be worked out.
 */
using Zumi.Engine.Rendering.Frames;

namespace Zumi.Desktop.Drawing;

/// <summary>Turns one draw command and its material into shader inputs and a draw call.</summary>
internal sealed unsafe class CommandPainter
{
    private static readonly Material Flat = new() { Lit = false };
    /// <summary>
    /// Vectors are rows here, so the last row moves: canvas point (0, 0) lands on (-1, -1), and
    /// (Screen.Width, Screen.Height) on (1, 1). Depth comes out as 0 whatever the position holds.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip = new(2f / Screen.Width, 0, 0, 0, 0, 2f / Screen.Height, 0, 0, 0, 0, 0, 0, -1, -1, 0, 1);

    // Just inside the far plane, so that the depth test keeps the sky off whatever the world has drawn.
    private static readonly Matrix4x4 SkyToClip = ScreenToClip with { M43 = .999999f };

    private readonly Gl gl;
    private readonly TextureBinder textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    /// <summary>
    /// One program for each combination of features met so far, built on first use and kept through
    /// Clear.
    /// </summary>
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    private readonly uint batchLayout;
    private readonly uint batchBuffer;
    /// <summary>
    /// Null before the first BeginFrame and after Clear; methods that read the vertices of a flat
    /// call rely on it being set.
    /// </summary>
    private RenderFrame? frame;
    private (int Width, int Height) surface;
    private Vector2 pixelsPerUnit;
    private (int X, int Y) origin;

    /// <summary>
    /// The layout remembers the buffer bound while its attributes are set, so the bind must come
    /// first, and BeginFrame need only replace the buffer's contents. The offsets follow the fields
    /// of BatchVertex: three floats end at byte 12, two more at 20, four bytes at 24. A change to
    /// that struct must be repeated here.
    /// </summary>
    public CommandPainter(Gl gl, TextureBinder textures, int framesKept)
    {
        (this.gl, this.textures) = (gl, textures);
        meshes = new(mesh => new GpuMesh(gl, mesh), framesKept);
        batchLayout = Gl.Create(gl.GenVertexArrays);
        batchBuffer = Gl.Create(gl.GenBuffers);
        gl.BindVertexArray(batchLayout);
        gl.BindBuffer(GlEnum.ArrayBuffer, batchBuffer);
        gl.Attribute(0, 3, GlEnum.Float, sizeof(BatchVertex), 0);
        gl.Attribute(1, 2, GlEnum.Float, sizeof(BatchVertex), 12);
        gl.Attribute(2, 4, GlEnum.UnsignedByte, sizeof(BatchVertex), 20);
        gl.Attribute(3, 3, GlEnum.UnsignedByte, sizeof(BatchVertex), 24);
        // Source colours must arrive already multiplied by their alpha, which is why colours pass
        // through Premultiplied before they reach a shader.
        gl.BlendFunc(GlEnum.One, GlEnum.OneMinusSourceAlpha);
    }

    /// <param name="scale">Pixels of the picture drawn to a unit of the canvas, where the surface holds only a part of it.</param>
    /// <param name="origin">Where the picture starts in what it is drawn into, as in a rectangle of the window.</param>
    public void BeginFrame(RenderFrame frame, int width, int height, float scale, (int X, int Y) origin = default)
    {
        (this.frame, surface, pixelsPerUnit, this.origin) = (frame, (width, height), new Vector2(scale), origin);
        gl.BindBuffer(GlEnum.ArrayBuffer, batchBuffer);
        gl.Upload(GlEnum.ArrayBuffer, frame.Vertices, GlEnum.StreamDraw);
    }

    /// <summary>Tells whether it let any mesh go.</summary>
    public bool EndFrame() => meshes.EndFrame();

    public void Clear()
    {
        meshes.Clear();
        frame = null;
    }

    /// <summary>Holds on to the device's copies of what the command draws with, as drawing it would, without drawing it.</summary>
    public void Keep(in DrawCommand command)
    {
        if (command.Mesh is { } mesh)
        {
            // The lookup alone counts as use, so the result is dropped.
            _ = meshes[mesh];
        }

        ForEachTexture(command, isWanted: false);
    }

    /// <summary>Notes the pictures of a command that is about to be drawn, so that those not yet uploaded are made ready together.</summary>
    public void Want(in DrawCommand command) => ForEachTexture(command, isWanted: true);

    /// <summary>
    /// Call it once Want has seen the commands to be drawn, and before the first of them is
    /// painted.
    /// </summary>
    public void PrepareWanted() => textures.PrepareWanted();

    public void ForgetWanted() => textures.ForgetWanted();

    /// <summary>
    /// Visits the same pictures that SetPictures binds: the command's own, the mask and the visible
    /// layers. A new kind of picture must be added in both places, or it will be neither readied
    /// ahead nor kept while its command goes undrawn. Missing pictures are passed on as null.
    /// </summary>
    private void ForEachTexture(in DrawCommand command, bool isWanted)
    {
        Take(command.Texture);
        if (command.Material is { } material)
        {
            Take(material.Mask);
            for (var i = 0; i < Material.LayerCount; i++)
            {
                Take(material.VisibleLayer(i)?.Texture);
            }
        }

        void Take(Texture? texture)
        {
            if (isWanted)
            {
                textures.Want(texture);
            }
            else
            {
                textures.Keep(texture);
            }
        }
    }

    /// <param name="part">The only pixels of the surface that may change, if not all of them.</param>
    public void Paint(in DrawCommand command, in RenderPass pass, PixelBox? part = null)
    {
        var material = command.Material ?? Flat;
        var features = FeaturesOf(command, material, pass.Camera);
        if (!programs.TryGetValue(features, out var program))
        {
            programs[features] = program = new ShaderProgram(gl, features);
        }

        program.Use();
        SetPlace(program, command, pass);
        SetPictures(program, command, pass, material, features);
        SetEffects(program, command, material, pass.Camera);

        // Blending is off only for a cover, or for a mesh that has neither a picture nor a
        // transparent material; a picture may bring see-through pixels of its own, so a textured
        // mesh blends even when its material is opaque.
        var solid = command.IsCover || (command is { Mesh: not null, Texture: null } && !material.IsTransparent);
        gl.Switch(GlEnum.Blend, !solid);
        gl.Switch(GlEnum.DepthTest, command.IsSky || (command.Space == RenderSpace.World && !material.IgnoresDepth));
        gl.Switch(GlEnum.CullFace, command.Mesh is not null && !material.TwoSided);
        // Only opaque meshes may write depth, so flat calls and see-through meshes hide nothing
        // drawn after them. OpenGL also writes none while the depth test is off, so an opaque mesh
        // that ignores depth leaves no trace there either.
        gl.DepthMask((byte)(command.Mesh is not null && material.Blend == BlendMode.Opaque ? 1 : 0));
        if (command.Mesh is { } mesh)
        {
            // A mirroring transform, such as a scale of (-1, 1, 1) with determinant -1, reverses
            // the order in which a triangle's corners appear. The front face is swapped with it,
            // or culling would remove the outside of the mesh.
            gl.FrontFace(command.ToWorld.GetDeterminant() < 0 ? GlEnum.CounterClockwise : GlEnum.Clockwise);
            meshes[mesh].Draw();
        }
        else if (ShownOfTarget(command, pass, material, features) is { } shown)
        {
            // Cut to where its camera drew: elsewhere the picture is clear and would change nothing.
            var within = part is { } box ? box.Within(shown) : shown;
            gl.Enable(GlEnum.ScissorTest);
            gl.Scissor(within.Left + origin.X, within.Bottom + origin.Y, within.Width, within.Height);
            gl.BindVertexArray(batchLayout);
            DrawWithin(command, within);
            // The narrower scissor must not leak into the next command: the caller's part is put
            // back, or the test is switched off where there was none. The other branches never
            // touch the scissor, so a caller that passes a part must have set it beforehand.
            if (part is { } whole)
            {
                gl.Scissor(whole.Left, whole.Bottom, whole.Width, whole.Height);
            }
            else
            {
                gl.Disable(GlEnum.ScissorTest);
            }
        }
        else if (part is { } box && command is { Space: RenderSpace.Screen, IsSky: false })
        {
            gl.BindVertexArray(batchLayout);
            DrawWithin(command, box);
        }
        else
        {
            gl.BindVertexArray(batchLayout);
            gl.DrawArrays(GlEnum.Triangles, command.FirstVertex, command.VertexCount);
        }
    }

    /// <summary>
    /// Draws only the runs of a call's triangles that reach into a part. One call may hold the shapes of a whole interface, and
    /// the part only a few of them: the rest would only be set up to be cut away.
    /// </summary>
    private void DrawWithin(in DrawCommand command, PixelBox part)
    {
        // A part in the screen's coordinates, widened by more than the pixel that a place on the surface is given to spare.
        const float Spare = 4;
        // Takes surface pixels to canvas units. With two pixels to a unit the scale is 0.5, so a
        // part whose left edge is pixel 100 begins at (100 - 4) * 0.5 = 48.
        var scale = new Vector2(Screen.Width / (float)surface.Width, Screen.Height / (float)surface.Height);
        var low = (new Vector2(part.Left, part.Bottom) - new Vector2(Spare)) * scale;
        var high = (new Vector2(part.Right, part.Top) + new Vector2(Spare)) * scale;
        var corners = frame!.Vertices.Slice(command.FirstVertex, command.VertexCount);
        var runStart = -1;
        // Runs one step past the last triangle, where nothing reaches, so that a run still open is
        // drawn. Of 12 corners, if only the second and third triangles reach, the run opens at 3
        // and closes at 9, drawing 6 corners. The count must be a multiple of three, or the slice
        // would throw.
        for (var corner = 0; corner <= corners.Length; corner += 3)
        {
            var reaches = corner < corners.Length && Reaches(corners.Slice(corner, 3), low, high);
            if (reaches && runStart < 0)
            {
                runStart = corner;
            }
            else if (!reaches && runStart >= 0)
            {
                gl.DrawArrays(GlEnum.Triangles, command.FirstVertex + runStart, corner - runStart);
                runStart = -1;
            }
        }

        // Compares bounding boxes, touching edges included, so a slanted triangle may pass without
        // entering the part. That costs a little work but changes no pixel, since the scissor
        // still cuts.
        static bool Reaches(ReadOnlySpan<BatchVertex> triangle, Vector2 low, Vector2 high)
        {
            var (least, most) = (triangle[0].Position.XY, triangle[0].Position.XY);
            for (var i = 1; i < 3; i++)
            {
                (least, most) = (Vector2.Min(least, triangle[i].Position.XY), Vector2.Max(most, triangle[i].Position.XY));
            }

            return Vector2.LessThanOrEqualAll(low, most) && Vector2.LessThanOrEqualAll(least, high);
        }
    }

    /// <summary>
    /// Where a flat call on the screen shows the part of a camera's picture that the camera drew on, when its picture is shown plainly
    /// and the surface holds the whole frame; nothing otherwise.
    /// </summary>
    private PixelBox? ShownOfTarget(in DrawCommand command, in RenderPass pass, Material material, ShaderFeatures features)
    {
        // The features must be exactly Textured, because a mask, layer or effect could alter what
        // the clear pixels show. The last test compares widths: at 1.5 pixels to a unit, a canvas
        // 1000 wide needs a surface of 1500.
        var whole = new PixelBox(0, 0, surface.Width, surface.Height);
        if (command is not { Mesh: null, Space: RenderSpace.Screen, IsSky: false, Texture.IsTarget: true } || pass.Target is not null
            || features != ShaderFeatures.Textured || (int)MathF.Round(pixelsPerUnit.X * Screen.Width) != surface.Width)
        {
            return null;
        }

        if (textures.DrawnOn(command.Texture) is not { } drawn)
        {
            return null;
        }

        var corners = frame!.Vertices.Slice(command.FirstVertex, command.VertexCount);
        return ShownPlace.Of(corners, drawn.Low, drawn.High, material.UvTransform, pixelsPerUnit.X, whole.Width, whole.Height);
    }

    /// <summary>Whether a flat call on the screen draws its picture nowhere smaller than the picture's own pixels.</summary>
    private bool ReadsFirstLevelOnly(in DrawCommand command, in RenderPass pass, Material material, ShaderFeatures features)
    {
        if (command is not { Mesh: null, Space: RenderSpace.Screen, IsSky: false } || pass.Target is not null)
        {
            return false;
        }

        // Letters are measured by the whole texture, other pictures by the share that the
        // material's transform spans. A mirrored picture has a negative scale, hence the absolute
        // value below.
        var letters = (features & ShaderFeatures.DistanceField) != 0;
        var size = new Vector2(command.Texture!.Width, command.Texture.Height);
        var texels = letters ? size : size * new Vector2(material.UvTransform.X, material.UvTransform.Y);
        var corners = frame!.Vertices.Slice(command.FirstVertex, command.VertexCount);
        return FirstLevel.Suffices(corners, Vector2.Abs(texels), pixelsPerUnit, letters ? FirstLevel.LetterBias : FirstLevel.PictureBias);
    }

    /// <summary>
    /// The result is the key of the program cache, so whatever needs different shader code must
    /// show up here. Plain white counts as no picture, since multiplying by it changes nothing, and
    /// fog reaches only lit meshes seen by a camera that has it.
    /// </summary>
    private static ShaderFeatures FeaturesOf(in DrawCommand command, Material material, Camera? camera)
    {
        var lit = command.Mesh is not null && material.Lit;
        var recolored = material.Gray != 0 || material.HueShift != 0 || material.Shade != 0;
        var glows = material.Emission.A > 0 || material.Highlight * material.RimAlpha > 0;
        return When(command.Mesh is not null, ShaderFeatures.Mesh)
            | When(lit, ShaderFeatures.Lit)
            | When(lit && camera?.Fog is not null, ShaderFeatures.Fogged)
            | When(command.Texture is not null && command.Texture != Texture.White, ShaderFeatures.Textured)
            | When(command.Texture is { IsDistanceField: true }, ShaderFeatures.DistanceField)
            | When(material.Mask is not null, ShaderFeatures.Masked)
            | When(recolored || glows, ShaderFeatures.Effects)
            | When(material.Dissolve > 0 || material.HeightRange is not null, ShaderFeatures.CutAway)
            | When(material.VisibleLayer(0) is not null, ShaderFeatures.FirstLayer)
            | When(material.VisibleLayer(1) is not null, ShaderFeatures.SecondLayer)
            | When(material.VisibleLayer(2) is not null, ShaderFeatures.ThirdLayer)
            | When(command.Mesh is not null && material.BandHeight > 0, ShaderFeatures.Banded);

        static ShaderFeatures When(bool needed, ShaderFeatures feature) => needed ? feature : ShaderFeatures.None;
    }

    /// <summary>What takes the command's positions to clip space.</summary>
    public static Matrix4x4 ToClip(in DrawCommand command, in RenderPass pass) =>
        command.IsSky ? SkyToClip : command.Space == RenderSpace.Screen ? ScreenToClip : ToWorld(command) * pass.View * pass.Projection;

    /// <summary>
    /// Flat calls in the world hold vertices already in world coordinates; only meshes need moving.
    /// </summary>
    private static Matrix4x4 ToWorld(in DrawCommand command) => command.Mesh is null ? Matrix4x4.Identity : command.ToWorld;

    private static void SetPlace(ShaderProgram program, in DrawCommand command, in RenderPass pass)
    {
        var toWorld = ToWorld(command);
        var toView = toWorld * pass.View;
        program.Set(Uniform.ToClip, ToClip(command, pass));
        program.Set(Uniform.ToView, toView);
        program.Set(Uniform.ToWorld, toWorld);
        if (program.Reads(Uniform.NormalToView))
        {
            // Normals need the inverse transpose to stay upright under uneven scaling: a mesh
            // stretched by 2 along x has its normals' x halved. A mesh flattened to nothing along
            // an axis has no inverse, and the view alone stands in.
            program.Set(Uniform.NormalToView, Matrix4x4.Invert(toView, out var inverse) ? Matrix4x4.Transpose(inverse) : pass.View);
        }
    }

    private static void SetEffects(ShaderProgram program, in DrawCommand command, Material material, Camera? camera)
    {
        var tint = material.Color.Premultiplied();
        // With alpha at zero the blend function keeps all of what lies beneath and adds the colour
        // to it, so additive materials need no blend function of their own.
        program.Set(Uniform.Tint, material.Blend == BlendMode.Additive ? tint with { W = 0 } : tint);
        if (camera is not null && program.Reads(Uniform.Light))
        {
            program.Set(Uniform.Light, (camera.LightTint.Premultiplied() * camera.LightIntensity) with { W = material.Gloss });
        }

        if (camera?.Fog is { } fog)
        {
            program.Set(Uniform.FogColor, fog.Color.Premultiplied());
            // Sends the reciprocal of the fog's length: from 10 to 30 gives 0.05. Where the end is
            // not beyond the start, the floor makes it 1000 instead of infinite or negative.
            program.Set(Uniform.FogRange, new Vector4(fog.Start, 1 / MathF.Max(fog.End - fog.Start, 1e-3f), 0, 0));
        }

        if (program.Reads(Uniform.Recolor))
        {
            // The hue's angle is in degrees and goes up as cosine and sine, so 90 becomes 0 and 1.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(material.HueShift));
            var glow = Math.Clamp(material.Highlight * material.RimAlpha, 0, 1);
            program.Set(Uniform.Recolor, new Vector4(Math.Clamp(material.Gray, 0, 1), cos, sin, Math.Clamp(material.Shade, -1, 1)));
            program.Set(Uniform.Emission, material.Emission.Premultiplied());
            program.Set(Uniform.Glow, material.HighlightColor.Premultiplied() with { W = glow });
        }

        if (program.Reads(Uniform.BandColor))
        {
            Span<Vector4> colors = stackalloc Vector4[Material.BandCount];
            for (var i = 0; i < colors.Length; i++)
            {
                colors[i] = material.Band(i).Premultiplied();
            }

            program.Set(Uniform.BandColor, colors);
            program.Set(Uniform.Bands, new Vector4(material.BandHeight, material.BandFloor, Material.BandCount - 1, 0));
        }

        if (program.Reads(Uniform.Cut))
        {
            const float Blotches = 22;
            var (low, high) = material.HeightRange ?? (float.MinValue, float.MaxValue);
            // Divided by the mesh's diagonal, so the pattern's scale follows its size: a diagonal
            // of 2 gives 11, one of 11 gives 2. Without a height range the limits span every
            // finite float, so height cuts nothing.
            var grain = Blotches / MathF.Max(command.Mesh?.Bounds.Size.Length() ?? 1, 1e-3f);
            program.Set(Uniform.Cut, new Vector4(material.Dissolve * 1.001f, grain, low, high));
        }
    }

    private void SetPictures(ShaderProgram program, in DrawCommand command, in RenderPass pass, Material material, ShaderFeatures features)
    {
        if ((features & ShaderFeatures.Textured) != 0)
        {
            var texture = command.Texture!;
            var tiled = material.Tiling.X > 1 || material.Tiling.Y > 1;
            textures.Bind(TextureUnit.Picture, texture, tiled, ReadsFirstLevelOnly(command, pass, material, features));
            program.Set(Uniform.PictureUv, material.UvTransform);
        }

        if (material.Mask is { } mask)
        {
            textures.Bind(TextureUnit.Mask, mask);
        }

        if (!program.Reads(Uniform.LayerTint))
        {
            return;
        }

        Span<Vector4> uvs = stackalloc Vector4[Material.LayerCount];
        Span<Vector4> tints = stackalloc Vector4[Material.LayerCount];
        for (var i = 0; i < Material.LayerCount; i++)
        {
            // Places go by layer number, not by how many are visible: if only the third shows, it
            // still takes the third texture unit and entry 2. The tint is premultiplied, so
            // scaling the whole vector fades colour and alpha together.
            if (material.VisibleLayer(i) is { } layer)
            {
                textures.Bind(TextureUnit.Layer0 + (uint)i, layer.Texture!);
                uvs[i] = new Vector4(layer.Tiling, layer.Offset.X, layer.Offset.Y);
                tints[i] = layer.Tint.Premultiplied() * MathF.Min(layer.Amount, 1);
            }
        }

        program.Set(Uniform.LayerUv, uvs);
        program.Set(Uniform.LayerTint, tints);
    }
}
