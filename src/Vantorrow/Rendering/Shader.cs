using Silk.NET.OpenGL;

namespace Vantorrow.Rendering;

/// <summary>A linked pair of GLSL 3.30 programs. Attributes name their own locations.</summary>
public sealed class Shader
{
    private const string Header = "#version 330 core\n";

    private readonly GL _gl;
    private readonly uint _program;

    /// <param name="samplers">The sampler uniforms, in the order of their texture units.</param>
    public Shader(GL gl, string vertex, string fragment, params string[] samplers)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_program)}");
        }

        Use();
        for (var unit = 0; unit < samplers.Length; unit++)
        {
            gl.Uniform1(gl.GetUniformLocation(_program, samplers[unit]), unit);
        }
    }

    /// <summary>Looks a uniform up; keep the answer. Setting one that the shader lacks does nothing.</summary>
    public Uniform this[string name] => new(_gl, _gl.GetUniformLocation(_program, name));

    public void Use() => _gl.UseProgram(_program);

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, Header + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}

/// <summary>One input of a shader, to be set while that shader is in use.</summary>
public readonly struct Uniform(GL gl, int location)
{
    public void Set(float value) => gl.Uniform1(location, value);

    public void Set(Vector2 value) => gl.Uniform2(location, value.X, value.Y);

    public void Set(Vector3 value) => gl.Uniform3(location, value.X, value.Y, value.Z);

    public void Set(Vector4 value) => gl.Uniform4(location, value.X, value.Y, value.Z, value.W);

    public unsafe void Set(Matrix4x4 value) => gl.UniformMatrix4(location, 1, transpose: false, &value.M11);
}
