using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>A linked pair of shaders.</summary>
public sealed class GlProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];
    readonly HashSet<uint> drawnInto = [];

    /// <param name="name">Says which shaders and parts, in reports.</param>
    public GlProgram(GL gl, string vertexSource, string fragmentSource, string name = "")
    {
        (this.gl, Name) = (gl, name);
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public string Name { get; }

    public void Use() => gl.UseProgram(handle);

    /// <summary>True the first time that it is asked about a framebuffer.</summary>
    public bool IsFirstDrawInto(uint framebuffer) => drawnInto.Add(framebuffer);

    /// <summary>-1 for a uniform that the program does not use.</summary>
    public int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    /// <summary>Sets a uniform of the program in use.</summary>
    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>Sets a matrix of the program in use, which a shader applies to a column as this one is to a row.</summary>
    public unsafe void Set(string name, in Matrix4x4 value)
    {
        fixed (float* first = &value.M11) gl.UniformMatrix4(Location(name), 1, false, first);
    }

    public void BindBlock(string name, uint binding)
    {
        uint index = gl.GetUniformBlockIndex(handle, name);
        if (index != uint.MaxValue) gl.UniformBlockBinding(handle, index, binding);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
