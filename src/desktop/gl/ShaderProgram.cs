using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>A vertex and a fragment shader, linked. Uniforms are set by name while it is in use.</summary>
public sealed class ShaderProgram : GlObject
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="switches">Names to <c>#define</c> in both files, which carry no version line of their own.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, switches);
        Attach(ShaderType.FragmentShader, fragmentFile, switches);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}"
            );
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Locate(uniform), value);

    public void Set(string uniform, Color value) => Set(uniform, value.ToVector());

    /// <summary>The shader applies it as <c>matrix * vector</c>.</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) =>
        _gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    /// <summary>Feeds a uniform block, if the shaders have it, from the buffer at a binding point.</summary>
    public void BindBlock(string block, uint bindingPoint)
    {
        var index = _gl.GetUniformBlockIndex(_handle, block);
        if (index != uint.MaxValue)
            _gl.UniformBlockBinding(_handle, index, bindingPoint);
    }

    protected override void Delete() => _gl.DeleteProgram(_handle);

    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(_handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string file, string[] switches)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, ShaderSource.Load(file, switches));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
