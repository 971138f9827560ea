using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>A surface to draw into. It holds no memory until it is given a size.</summary>
sealed unsafe class GlFramebuffer(GL gl, FramebufferKind kind) : IDisposable
{
    static readonly FrameCost making = new("surfaces made");

    uint colorBuffer, depthBuffer;
    int samples;
    bool hasDepths = true;

    public uint Handle { get; private set; }

    /// <summary>The picture, or the depths of a shadow map. A multisampled surface has none.</summary>
    public uint Texture { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Gives it a size; one that will only be copied into needs no depths, whatever its kind.</summary>
    public GlFramebuffer Sized(int width, int height, int sampleCount = 0, bool depths = true)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height, sampleCount, depths) == (Width, Height, samples, hasDepths)) return this;
        using FrameCost.Stretch timing = making.Measure();
        Dispose();
        (Width, Height, samples, hasDepths, Handle) = (width, height, sampleCount, depths, gl.GenFramebuffer());
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);

        if (kind == FramebufferKind.ShadowMap) AttachShadowMap();
        else if (samples > 0) colorBuffer = AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        else AttachTexture(GLEnum.ColorAttachment0, GLEnum.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte);
        if (kind == FramebufferKind.ColorAndDepth && depths)
            depthBuffer = AttachBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        return this;
    }

    public Region Whole => new(Handle, 0, 0, Width, Height);

    public void BindTexture(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, Texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        (Handle, Texture, colorBuffer, depthBuffer, Width, Height) = (0, 0, 0, 0, 0, 0);
    }

    void AttachShadowMap()
    {
        AttachTexture(GLEnum.DepthAttachment, GLEnum.DepthComponent16, GLEnum.DepthComponent, GLEnum.UnsignedShort);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    void AttachTexture(GLEnum attachment, GLEnum storage, GLEnum format, GLEnum type)
    {
        Texture = gl.GenTexture();
        BindTexture(TextureUnits.Main);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)storage, (uint)Width, (uint)Height, 0, format, type, null);
        GlTextures.SetSampling(gl, repeats: false);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, Texture, 0);
    }

    uint AttachBuffer(GLEnum attachment, GLEnum storage)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, storage, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
