using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>A surface to draw into. It holds no memory until it is given a size.</summary>
sealed unsafe class GlFramebuffer(GL gl, FramebufferKind kind) : IDisposable
{
    static readonly FrameCost making = new("surfaces made");

    uint depthBuffer;
    int samples;
    bool hasDepths = true;

    public uint Handle { get; private set; }

    /// <summary>The picture, or the depths of a shadow map; for a multisampled surface, its samples.</summary>
    public uint Texture { get; private set; }

    /// <summary>As the driver made them, which may be more than were asked for.</summary>
    public int Samples { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>From offsets to <see cref="Eye"/> into the picture's cube from -1 to 1, as its picture was last drawn.</summary>
    public Matrix4x4 ViewProjection { get; set; } = Matrix4x4.Identity;

    /// <summary>Where its picture was last drawn from.</summary>
    public Vector3 Eye { get; set; }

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
        else if (samples > 0) AttachSamples();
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
        gl.BindTexture(samples > 0 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D, Texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depthBuffer);
        (Handle, Texture, depthBuffer, Width, Height, samples, Samples) = (0, 0, 0, 0, 0, 0, 0);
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

    // Kept as a texture, so that a shader can average the samples: a copy between the two kinds of surface may have to wait
    // for the whole picture and be made by the processor.
    void AttachSamples()
    {
        Texture = gl.GenTexture();
        BindTexture(TextureUnits.Main);
        gl.TexImage2DMultisample(GLEnum.Texture2DMultisample, (uint)samples, GLEnum.Rgba8, (uint)Width, (uint)Height, true);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2DMultisample, Texture, 0);
        gl.GetTexLevelParameter(GLEnum.Texture2DMultisample, 0, GLEnum.TextureSamples, out int made);
        Samples = Math.Max(made, samples);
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
