using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

public sealed class GlRenderer(GL gl) : IDisposable
{
    public void Draw()
    {
        gl.ClearColor(0.05f, 0.07f, 0.1f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose() { }
}
