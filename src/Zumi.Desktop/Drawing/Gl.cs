/*
 * Binds native OpenGL entry points to typed function pointers, so that a call through a field goes
 * straight to the driver without a marshalling layer. Constructing the object runs Find once per
 * field, so a context must already be current on that thread, and later calls need one current
 * too. The few methods below the fields wrap calls that would otherwise need pointers, pinning or
 * a repeated pair of calls. No OpenGL state is cached here: bindings live in the context, so
 * Upload and Attribute act on whatever the caller bound last.
 */
using System.Runtime.InteropServices;

namespace Zumi.Desktop.Drawing;

/// <summary>
/// The OpenGL 3.3 functions in use, looked up in the current context. The window library's own layer has no
/// multisampled targets, sampler objects or depth-only clear.
/// </summary>
internal sealed unsafe class Gl
{
    /// <summary>
    /// Each type argument list repeats the C signature by hand, with the return type last. The cast
    /// from the looked-up address is unchecked, so a wrong width or order compiles and only goes
    /// wrong when called. The argument is an enum value, GL_TEXTURE0 plus the unit, not the bare
    /// unit number.
    /// </summary>
    public readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// Takes the bare unit index, unlike ActiveTexture: unit 2 is 2 here but GL_TEXTURE0 + 2 there.
    /// </summary>
    public readonly delegate* unmanaged<uint, uint, void> BindSampler = (delegate* unmanaged<uint, uint, void>)Find("glBindSampler");
    public readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// The eight integers are two corner pairs, source x0, y0, x1, y1 and then destination. When
    /// the source is multisampled and the blit resolves it, both rectangles must have the same
    /// size.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    public readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// GLboolean is one byte wide, hence byte rather than bool, whose marshalling would not match
    /// an unmanaged pointer call.
    /// </summary>
    public readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// The last argument is declared nint because, with an element buffer bound, OpenGL reads it as
    /// a byte offset into that buffer and not as an address.
    /// </summary>
    public readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    public readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    public readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public readonly delegate* unmanaged<int, uint*, void> GenSamplers = (delegate* unmanaged<int, uint*, void>)Find("glGenSamplers");
    public readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetShaderiv");
    public readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    /// <summary>
    /// The name must be zero-terminated bytes. The result is -1 when the linked program has no
    /// active uniform of that name, and the Uniform calls silently ignore location -1.
    /// </summary>
    public readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    public readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public readonly delegate* unmanaged<uint, uint, uint, void> SamplerParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glSamplerParameteri");
    /// <summary>
    /// Takes an array of string pointers and an array of lengths. A null length array tells OpenGL
    /// that each string ends at its zero byte.
    /// </summary>
    public readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public readonly delegate* unmanaged<uint, uint, int, void> TexParameteri =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
    public readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The second argument counts whole vectors, not floats: 2 reads two Vector4 values, which is 8
    /// floats.
    /// </summary>
    public readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    public readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>
    /// Works with the Gen fields, which share the signature of a count and an array to fill. Asking
    /// for one name lets a local on the stack serve as that array, so nothing needs pinning.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// Counterpart of Create for the Delete fields that take a count and an array. The parameter is
    /// itself a stack variable, so its address can be passed as a one-element array. DeleteShader
    /// takes the id directly and does not fit here.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// OpenGL owns the returned characters, so they are copied into a managed string. A null
    /// pointer, which glGetString returns on an error, becomes an empty string.
    /// </summary>
    public string Describe(uint name) => Marshal.PtrToStringUTF8((nint)GetString(name)) ?? "";

    /// <summary>
    /// Enable and Disable have the same signature, so the condition picks the pointer and one call
    /// follows.
    /// </summary>
    public void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces the whole storage of the buffer currently bound to the target, so BindBuffer has to
    /// come first.
    /// </summary>
    public void Upload<T>(uint target, ReadOnlySpan<T> data, uint usage)
        where T : unmanaged
    {
        // OpenGL copies the data before BufferData returns, so the pin need only last for the
        // call. An empty span pins as a null pointer and gives a size of 0.
        fixed (T* start = data)
        {
            // The size is in bytes: 6 ushort indices give 12. The product is computed as an int
            // before it widens to nint, so one upload must stay below 2 GB.
            BufferData(target, data.Length * sizeof(T), start, usage);
        }
    }

    /// <summary>
    /// Records the layout in the bound vertex array, together with the buffer bound as the array
    /// buffer at that moment. Both must therefore be bound before the call. Stride and offset are
    /// in bytes.
    /// </summary>
    public void Attribute(uint location, int size, uint type, int stride, int offset)
    {
        EnableVertexAttribArray(location);
        // Unsigned bytes are normalised, so 255 reaches the shader as 1.0 and 128 as about 0.502.
        // Other types pass 0 and arrive as floats with their values unscaled.
        VertexAttribPointer(location, size, type, (byte)(type == GlEnum.UnsignedByte ? 1 : 0), stride, offset);
    }

    /// <summary>
    /// Tries the library's own exports first, then asks the driver through the platform's lookup
    /// function. The order matters on Windows: opengl32.dll exports only the OpenGL 1.1 functions,
    /// such as glClear, while wglGetProcAddress serves newer ones, such as glGenSamplers, and does
    /// not return the old ones.
    /// </summary>
    private static nint Find(string name)
    {
        // Loading a library that is already loaded returns the same module, so repeating this for
        // each field is cheap. The handle is not released here, which keeps the addresses stored
        // in the fields valid.
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }

        // GetExport throws if the lookup function itself is absent, whereas TryGetExport above
        // only reports false.
        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The native side expects a C string, so the zero byte is appended before encoding. The
        // array stays pinned until the lookup has returned.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
