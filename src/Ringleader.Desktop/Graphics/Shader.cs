/*
 * Compiles a vertex and a fragment shader behind a shared header, links them, and sets the
 * program's values by name. A failure to compile or link throws a StartupException that carries
 * the driver's log. Setting a value acts on whichever program is current, so Use has to come
 * before Set.
 */
using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

/// <summary>A linked pair of the embedded shaders. Setting a value that it does not use does nothing.</summary>
internal sealed class Shader
{
    private readonly GL _gl;
    private readonly uint _program;
    /// <summary>
    /// Remembers where each name lives, to spare asking the driver on every call.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public Shader(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // The version has to be the first line, and the defines have to precede the code that
        // tests them.
        var header = $"#version 330 core\n{defines}{Source("common.glsl")}{Source("light.glsl")}";
        Attach(ShaderType.VertexShader, header + Source(vertexFile));
        Attach(ShaderType.FragmentShader, header + Source(fragmentFile));
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(_program));
    }

    /// <summary>The number of the pass whose values it holds, which spares setting them again for every call.</summary>
    public long Pass { get; set; }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    /// <summary>
    /// The matrix goes over untransposed: its rows, made for row vectors, are read as columns,
    /// which suits a shader that multiplies matrix by column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static StartupException Refusal(string log) =>
        new($"The graphics driver refused a shader ({log.ReplaceLineEndings(" ").Trim()}); update the driver and try again.");

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(_gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_program, shader);
        // This only marks the shader; OpenGL keeps it for as long as it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        // An unused name gives -1, which is kept like any other location, and OpenGL ignores
        // values set there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_program, name);

        return location;
    }
}
