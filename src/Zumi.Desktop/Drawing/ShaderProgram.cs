using System.Text;

namespace Zumi.Desktop.Drawing;

/// <summary>The surface shader, compiled for one set of features.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Gl gl;
    private readonly uint id;
    private readonly int[] locations;

    public ShaderProgram(Gl gl, ShaderFeatures features)
    {
        this.gl = gl;
        var symbols = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0).Select(feature => $"#define {feature}\n");
        var preamble = "#version 330\n" + string.Concat(symbols);
        id = gl.CreateProgram();
        Attach(GlEnum.VertexShader, preamble + Source("surface.vert"));
        Attach(GlEnum.FragmentShader, preamble + Source("surface.frag"));
        gl.LinkProgram(id);
        Use();
        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), Locate);
        foreach (var unit in Enum.GetValues<TextureUnit>())
        {
            gl.Uniform1i(Locate(unit.ToString()), (int)unit);
        }
    }

    public void Use() => gl.UseProgram(id);

    public bool Reads(Uniform uniform) => locations[(int)uniform] >= 0;

    public void Set(Uniform uniform, Matrix4x4 value) => gl.UniformMatrix4fv(locations[(int)uniform], 1, 0, &value);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
        {
            gl.Uniform4fv(locations[(int)uniform], values.Length, start);
        }
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(typeof(ShaderProgram), name)!);
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
        {
            return gl.GetUniformLocation(id, text);
        }
    }

    private void Attach(uint kind, string source)
    {
        var shader = gl.CreateShader(kind);
        fixed (byte* text = Encoding.ASCII.GetBytes(source + '\0'))
        {
            gl.ShaderSource(shader, 1, &text, null);
        }

        gl.CompileShader(shader);
        int compiled;
        gl.GetShaderiv(shader, GlEnum.CompileStatus, &compiled);
        if (compiled == 0)
        {
            const int Capacity = 1024;
            var message = stackalloc byte[Capacity];
            int length;
            gl.GetShaderInfoLog(shader, Capacity, &length, message);
            throw new LaunchException($"The graphics driver refused a shader: {Encoding.ASCII.GetString(message, length)}");
        }

        gl.AttachShader(id, shader);
        gl.DeleteShader(shader);
    }
}
