/*
 * Copies a mesh's vertices and 16-bit indices into device buffers and draws them as triangles. The
 * constructor records the vertex layout once; Draw binds it and has Upload refill both buffers
 * first when the mesh's Version differs from the one last uploaded. A change to the mesh that
 * leaves Version as it was is therefore not drawn.
 */
using System.Buffers;

namespace Zumi.Desktop.Drawing;

/// <summary>A mesh's buffers on the device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Gl gl;
    private readonly Mesh mesh;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int version = -1;
    private int indexCount;

    public GpuMesh(Gl gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        layout = Gl.Create(gl.GenVertexArrays);
        vertexBuffer = Gl.Create(gl.GenBuffers);
        indexBuffer = Gl.Create(gl.GenBuffers);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GlEnum.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Draw has to bind only the layout.
        gl.BindBuffer(GlEnum.ElementBuffer, indexBuffer);
        // The offsets follow the field order of MeshVertex: 12 bytes of position, 8 of uv and 4 of
        // colour put the normal at 24.
        gl.Attribute(0, 3, GlEnum.Float, sizeof(MeshVertex), 0);
        gl.Attribute(1, 2, GlEnum.Float, sizeof(MeshVertex), 12);
        gl.Attribute(2, 4, GlEnum.UnsignedByte, sizeof(MeshVertex), 20);
        gl.Attribute(3, 3, GlEnum.Float, sizeof(MeshVertex), 24);
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
        {
            Upload();
        }

        gl.DrawElements(GlEnum.Triangles, indexCount, GlEnum.UnsignedShort, 0);
    }

    public void Dispose()
    {
        Gl.Delete(gl.DeleteVertexArrays, layout);
        Gl.Delete(gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(gl.DeleteBuffers, indexBuffer);
    }

    private void Upload()
    {
        var count = mesh.Positions.Length;
        var vertices = ArrayPool<MeshVertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            // Lists shorter than the positions are filled up with a zero uv, white, and a normal
            // along -Z.
            vertices[i] = new MeshVertex(
                mesh.Positions[i],
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                PackedColor.From(i < mesh.Colors.Length ? mesh.Colors[i].Premultiplied() : Vector4.One),
                i < mesh.Normals.Length ? mesh.Normals[i] : -Vector3.UnitZ);
        }

        gl.BindBuffer(GlEnum.ArrayBuffer, vertexBuffer);
        gl.Upload<MeshVertex>(GlEnum.ArrayBuffer, vertices.AsSpan(0, count), GlEnum.StaticDraw);
        // This reaches the mesh's own index buffer because Draw has already bound the layout.
        gl.Upload<ushort>(GlEnum.ElementBuffer, mesh.Indices, GlEnum.StaticDraw);
        ArrayPool<MeshVertex>.Shared.Return(vertices);
        (version, indexCount) = (mesh.Version, mesh.Indices.Length);
    }

    private readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, PackedColor Color, Vector3 Normal);
}
