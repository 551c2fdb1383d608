/*
 * Builds a shader program from two embedded resources that share a name, and sets its uniforms.
 * The constructor compiles both stages under a common header, links them, and throws a
 * HostException with the device's log if either step fails. The Set methods act on the program in
 * use, so Use has to come before them.
 */
using Paddock.Desktop.Hosting;
using Silk.NET.OpenGL;

/// <summary>A pair of embedded shaders, compiled with some defines.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The version has to be the first line of the source, hence Prepend. A define "A" gives
        // the version line followed by "#define A", ahead of the file's own text.
        string header = string.Concat(defines.Select(define => $"#define {define}\n").Prepend("#version 330 core\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"Can't build the {name} shaders: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    /// <summary>Sets an integer, such as the texture unit of a sampler.</summary>
    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Color value) => _gl.Uniform4(Locate(uniform), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The matrix goes up untransposed: its rows in memory are read as columns, which turns the
    /// row-vector convention of Matrix4x4 into matrix times column vector in the shader.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Locate(uniform), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// Asks the device once per name. A uniform that is absent or optimised away gets -1, which is
    /// cached too, and setting that location is silently ignored.
    /// </summary>
    private int Locate(string uniform) =>
        _locations.TryGetValue(uniform, out int location) ? location : _locations[uniform] = _gl.GetUniformLocation(_handle, uniform);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"Can't compile {file}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here and lasts as long as the program
        // needs it.
        _gl.DeleteShader(shader);
    }
}
