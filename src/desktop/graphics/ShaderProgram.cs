using Silk.NET.OpenGL;

namespace Lunor.Desktop;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">Each becomes a #define line of both stages.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException(
                $"The graphics driver cannot link {fragmentFile}: {gl.GetProgramInfoLog(_handle)}"
            );
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType stage, string file, string header)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, header + Embedded.Text(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"The graphics driver cannot compile {file}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
