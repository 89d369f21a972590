/*
 * Builds an OpenGL program from one embedded text file, compiled twice with different defines, and
 * sets its uniforms. The constructor expands includes, compiles and links, and throws with the
 * driver's log if a stage or the link fails. Call Use before any Set, since OpenGL writes uniforms
 * to the program in use.
 */
namespace Mavo.Desktop.Rendering;

/// <summary>A linked pair of shaders, with its uniforms set by name.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>Builds a file of the Shaders folder, which holds both stages under VERTEX and FRAGMENT.</summary>
    public ShaderProgram(GL gl, string fileName, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The switches stand before the file's text, so that its conditionals see them, but after
        // the version line, which GLSL wants first.
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + Expand(fileName);
        // PASSED becomes out here and in for the fragment stage, so one declaration can serve both
        // ends of a varying.
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define PASSED out\n{source}", fileName);
        Attach(
            ShaderType.FragmentShader,
            $"#version 330 core\n#define FRAGMENT\n#define PASSED in\n{source}",
            fileName
        );
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fileName} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Sent untransposed: the rows of a Matrix4x4 arrive as GLSL columns, so shaders write matrix *
    /// vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Expand(string fileName)
    {
        const string include = "#include ";
        var lines = EmbeddedText.Read(fileName).Split('\n');
        // Only a line that begins with the directive counts, not an indented one. Included files
        // are expanded in turn, so they must not form a circle. Trim also drops a carriage return
        // left by the split.
        return string.Join('\n', lines.Select(l => l.StartsWith(include) ? Expand(l[include.Length..].Trim()) : l));
    }

    private void Attach(ShaderType type, string source, string fileName)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{fileName} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader; OpenGL keeps it while it is attached to the program.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        // Locations stay fixed after linking. An unknown or optimised-out name is remembered as
        // -1, which OpenGL silently ignores when set.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }
}
