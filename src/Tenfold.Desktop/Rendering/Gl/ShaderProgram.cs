/*
 * Compiles and links a vertex and a fragment shader in the constructor, throwing a
 * DisplayException with the driver's log on failure. Call Use before Set, because uniforms go to
 * whichever program is current. Names resolve to locations through a cache that lasts, as the
 * program is linked once.
 */
using Silk.NET.OpenGL;
using Tenfold.Desktop.Windowing;

namespace Tenfold.Desktop.Rendering.Gl;

/// <summary>An embedded pair of shaders, compiled with some of its switches on.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants #version ahead of all else, so the defines follow it: a switch "A" adds
        // "#define A" on the second line.
        string header = "#version 330 core\n" + string.Concat(switches.Select(flag => $"#define {flag}\n"));
        Attach(ShaderType.VertexShader, header + Embedded.Text(name + ".vert"));
        Attach(ShaderType.FragmentShader, header + Embedded.Text(name + ".frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// Untransposed, the matrix's rows arrive as GLSL columns, so matrix * vector there matches
    /// Vector4.Transform here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static DisplayException Refused(string log) =>
        new($"The graphics driver refused a shader: {log.ReplaceLineEndings(" ")}");

    /// <summary>
    /// An unknown name gives -1, which is cached too; OpenGL silently ignores writes to it.
    /// </summary>
    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        // While attached, the shader is only marked for deletion, so linking still works.
        gl.DeleteShader(shader);
    }
}
