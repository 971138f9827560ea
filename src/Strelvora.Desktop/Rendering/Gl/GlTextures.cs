using Silk.NET.OpenGL;
using Texture = Strelvora.Engine.Texture;

namespace Strelvora.Desktop;

/// <summary>
/// The graphics card's copies of textures, and the pictures of render targets. Samples are not decoded from sRGB.
/// </summary>
public sealed class GlTextures : IDisposable
{
    const float Anisotropy = 8;

    static readonly FrameCost uploading = new("texture uploads");

    /// <summary>Pixels let go of since the last collection, past which their arrays are collected.</summary>
    const long LargeGarbage = 16 << 20;

    readonly GL gl;
    readonly bool anisotropic;
    readonly GLEnum mipmapFilter;
    readonly GlCache<Texture, Upload> uploads;
    readonly GlCache<RenderTarget, GlFramebuffer> targets;
    long bytesLetGoSeen;

    internal GlTextures(GL gl, bool isSoftware)
    {
        this.gl = gl;
        // Anisotropic filtering stalls a software rasteriser for seconds.
        anisotropic = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        // Blending two levels would take a quarter of its frame.
        mipmapFilter = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        uploads = new(texture => new Upload(gl, texture));
        targets = new(_ => new GlFramebuffer(gl, FramebufferKind.ColorAndDepth));
    }

    /// <summary>Photographs that were asked for before they had been drawn.</summary>
    internal List<Photograph> Undeveloped { get; } = [];

    /// <summary>Binds each picture that a surface draws with to its unit.</summary>
    internal void Bind(in Surface surface)
    {
        if (surface.Texture is { } texture) Bind(texture, TextureUnits.Main);
        if (surface.EmissionMap is { } emission) Bind(emission, TextureUnits.Emission);
        if (surface.ShownMirror is { } mirror) Bind(mirror, TextureUnits.Mirror);
    }

    /// <summary>A render target that nothing has drawn into yet is see-through; a photograph shows a placeholder.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is RenderTarget target)
        {
            if (targets[target] is { Width: > 0 } drawn)
            {
                gl.BindTexture(TextureTarget.Texture2D, drawn.Texture);
                return;
            }
            if (target is Photograph photograph && !Undeveloped.Contains(photograph)) Undeveloped.Add(photograph);
            texture = target is Photograph ? BuiltInTextures.Undeveloped : BuiltInTextures.Nothing;
        }

        Upload upload = uploads[texture];
        gl.BindTexture(TextureTarget.Texture2D, upload.Handle);
        bool halved = IsHalved(texture, Quality.HalvesLargePictures);
        if (upload.Version == texture.Version && upload.Halved == halved) return;
        Send(texture, halved);
        (upload.Version, upload.Halved) = (texture.Version, halved);
    }

    public void Dispose()
    {
        uploads.Dispose();
        targets.Dispose();
    }

    /// <summary>Sets how the bound texture is sampled.</summary>
    internal static void SetSampling(GL gl, bool repeats, GLEnum shrinkFilter = GLEnum.Linear)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinkFilter);
    }

    internal GlFramebuffer FramebufferOf(RenderTarget target, bool depths = true) =>
        targets[target].Sized(target.Width, target.Height, depths: depths);

    /// <summary>
    /// From offsets to an eye into the cube of a target's picture, as that picture was drawn. A view that shows a picture
    /// drawn a few frames before finds in it what lies in each direction now, rather than where it was on the screen then.
    /// </summary>
    internal Matrix4x4 ViewOf(RenderTarget target, Vector3 eye) =>
        targets.Find(target) is { } drawn ? Frustum.Reaimed(drawn.ViewProjection, drawn.Eye, eye) : Matrix4x4.Identity;

    /// <summary>Whether a target has a picture of its size, drawn or filled.</summary>
    internal bool HasPicture(RenderTarget target) =>
        targets.Find(target) is { } made && (made.Width, made.Height) == (target.Width, target.Height);

    /// <summary>Gives a target a picture that was drawn before: its pixels, bottom row first.</summary>
    internal void Fill(RenderTarget target, byte[] pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, FramebufferOf(target, depths: false).Texture);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
    }

    /// <summary>The pixels of a drawn target, bottom row first.</summary>
    internal byte[] Read(RenderTarget target)
    {
        var pixels = new byte[target.Width * target.Height * 4];
        // As it was drawn: asked for with other depths, it would be made anew and empty.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, targets[target].Handle);
        gl.ReadPixels<byte>(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        return pixels;
    }

    /// <summary>Frees at once the pictures sent to the card that this frame has not asked for so far.</summary>
    internal void ForgetUnusedPictures() => uploads.ForgetUnused();

    /// <param name="uploads">Also the pictures sent to the card, which are painted again when next wanted.</param>
    internal void ForgetUnused(bool uploads)
    {
        if (uploads) this.uploads.ForgetUnused();
        targets.ForgetUnused();
    }

    internal void EndFrame()
    {
        uploads.EndFrame();
        targets.EndFrame();
    }

    /// <summary>Whether a texture goes to the card at half its size: see <see cref="Quality.HalvesLargePictures"/>.</summary>
    internal static bool IsHalved(Texture texture, bool halvesLarge) =>
        halvesLarge && texture.Mipmaps && Math.Max(texture.Width, texture.Height) > Quality.SharpestSide;

    /// <summary>
    /// Each pixel of the picture at half size is the mean of four, as the driver makes a picture's smaller copies: the half
    /// size shows what the full one shows from a little further off.
    /// </summary>
    internal static byte[] Halve(ReadOnlySpan<byte> pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (HalfOf(width), HalfOf(height));
        var half = new byte[halfWidth * halfHeight * 4];
        for (int y = 0; y < halfHeight; y++)
        {
            int below = Math.Min(2 * y, height - 1) * width, above = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                int to = (y * halfWidth + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = pixels[(below + left) * 4 + channel] + pixels[(below + right) * 4 + channel]
                        + pixels[(above + left) * 4 + channel] + pixels[(above + right) * 4 + channel];
                    half[to + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return half;
    }

    static int HalfOf(int side) => Math.Max(side / 2, 1);

    void Send(Texture texture, bool halved)
    {
        byte[] pixels = texture.Pixels;
        using FrameCost.Stretch timing = uploading.Measure(texture.Name);
        (int width, int height) = (texture.Width, texture.Height);
        if (halved)
        {
            pixels = Halve(pixels, width, height);
            (width, height) = (HalfOf(width), HalfOf(height));
        }
        // Sampled from its smaller copies before it is sent, the driver makes room for all of them at once, rather than for
        // the picture first and then for the picture again with its copies.
        SetSampling(gl, texture.Repeats, texture.Mipmaps ? mipmapFilter : GLEnum.Linear);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        texture.LetGoOfPixels();
        if (texture.Mipmaps)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            if (anisotropic) gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        }

        // Pictures let go of this much only while loading, which a collection hardly lengthens. Collected between sends,
        // the arrays of a scene's pictures are not all held beside the card's copies of them.
        if (Texture.BytesLetGo - bytesLetGoSeen < LargeGarbage) return;
        WarmUp.ReleaseLargeGarbage();
        bytesLetGoSeen = Texture.BytesLetGo;
    }

    sealed class Upload(GL gl, Texture texture) : IDisposable
    {
        public uint Handle { get; } = gl.GenTexture();
        public int Version { get; set; } = -1;
        public bool Halved { get; set; }

        public void Dispose()
        {
            gl.DeleteTexture(Handle);
            texture.LeaveScreen();
        }
    }
}
