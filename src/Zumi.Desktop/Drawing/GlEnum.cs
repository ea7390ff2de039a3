/*
 * Names the numbers that OpenGL itself defines, for the drawing code to hand to the driver; each
 * must match the standard exactly, since a wrong digit still compiles and shows only at run time,
 * as a driver error or a wrong picture.
 */
namespace Zumi.Desktop.Drawing;

/// <summary>The OpenGL constants in use.</summary>
internal static class GlEnum
{
    public const uint One = 0x0001;
    public const uint Triangles = 0x0004;
    public const uint DepthBit = 0x0100;
    /// <summary>
    /// With One as the source factor this blends premultiplied colours: source + destination * (1 -
    /// source alpha).
    /// </summary>
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint ScissorTest = 0x0C11;
    public const uint Blend = 0x0BE2;
    public const uint Texture2D = 0x0DE1;
    public const uint UnsignedByte = 0x1401;
    /// <summary>
    /// The type of GpuMesh's indices, which are ushort, so that one mesh can address at most 65,536
    /// vertices.
    /// </summary>
    public const uint UnsignedShort = 0x1403;
    public const uint Float = 0x1406;
    public const uint Rgba = 0x1908;
    public const uint RendererName = 0x1F01;
    public const uint Version = 0x1F02;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint LinearMipmapNearest = 0x2701;
    public const uint LinearMipmapLinear = 0x2703;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Repeat = 0x2901;
    /// <summary>
    /// A separate bit from DepthBit, so that one clear can take both: 0x4000 + 0x0100 = 0x4100.
    /// </summary>
    public const uint ColorBit = 0x4000;
    public const uint Rgba8 = 0x8058;
    public const uint ClampToEdge = 0x812F;
    public const uint MaxLevel = 0x813D;
    public const uint Depth24 = 0x81A6;
    public const uint Texture0 = 0x84C0;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    public const uint FragmentShader = 0x8B30;
    public const uint VertexShader = 0x8B31;
    public const uint CompileStatus = 0x8B81;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
}
