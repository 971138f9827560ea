namespace Strelvora.Engine;

/// <summary>
/// A texture that a camera draws into. Its picture lives in the renderer, with the colours multiplied by the alpha.
/// </summary>
public class RenderTarget : Texture
{
    public RenderTarget(int width, int height) : base(width, height) => (Repeats, Mipmaps) = (false, false);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
