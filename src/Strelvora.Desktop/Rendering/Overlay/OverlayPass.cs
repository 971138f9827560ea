/*
 * Draws a UiDrawList with OpenGL: its vertices go into one buffer, and each batch is then drawn as
 * a range of them, with the mask atlas or a texture of its own. Build may run ahead of Draw, and
 * the built flag keeps the list from being laid out twice for one Draw. The atlas pixels stay in
 * the list's memory. The texture here is a one-channel copy, filled by the constructor and brought
 * up to date row by row before drawing.
 */
using Silk.NET.OpenGL;
using Texture = Strelvora.Engine.Texture;

namespace Strelvora.Desktop;

/// <summary>Draws the interface over the finished picture, at the window's full resolution.</summary>
sealed unsafe class OverlayPass : IDisposable
{
    readonly UiDrawList list = new();
    readonly GlDevice device;
    readonly GL gl;
    readonly uint array, buffer, atlas;
    bool built;

    public OverlayPass(GlDevice device)
    {
        (this.device, gl) = (device, device.Gl);
        (array, buffer, atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The offsets must match the layout of UiVertex: two pairs of floats at bytes 0 and 8,
        // then four floats at byte 16.
        Describe(location: 0, floats: 2, offset: 0);
        Describe(location: 1, floats: 2, offset: sizeof(Vector2));
        Describe(location: 2, floats: 4, offset: 2 * sizeof(Vector2));

        BindAtlas();
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, MaskAtlas.Size, MaskAtlas.Size, 0,
            PixelFormat.Red, PixelType.UnsignedByte, list.Atlas.Pixels);
        GlTextures.SetSampling(gl, repeats: false);
    }

    /// <summary>Lays out this frame's interface, if it has not been yet; drawing it does so anyway.</summary>
    public void Build()
    {
        if (built) return;
        list.Build();
        built = true;
    }

    /// <summary>Whether the last <see cref="Draw"/> drew anything.</summary>
    public bool Drew => !list.Vertices.IsEmpty;

    public void Draw()
    {
        Build();
        // Cleared ahead of the early return, so that an empty interface is also laid out afresh
        // for the next Draw.
        built = false;
        if (list.Vertices.IsEmpty) return;
        SendAtlasChanges();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha: 0.5 at alpha 0.5 over a 1.0
        // background gives 0.5 + 1.0 * 0.5 = 1.0.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (UiDrawList.Batch batch in list.Batches)
        {
            device.Shaders.UseOverlay(FeaturesFor(batch.Texture)).Set("uScreenSize", Screen.Size.AsVector4());
            // Bound again for each batch without a texture, since the batch before may have bound
            // its own.
            if (batch.Texture is null) BindAtlas();
            else device.Textures.Bind(batch.Texture);
            using (device.MeasureDraw()) gl.DrawArrays(GLEnum.Triangles, batch.First, (uint)batch.Count);
            device.Count(batch.Count / 3);
        }
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        gl.DeleteTexture(atlas);
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(array);
        list.Dispose();
    }

    // A render target has its alpha multiplied in already.
    static ShaderFeatures FeaturesFor(Texture? texture) => texture switch
    {
        null => default,
        RenderTarget => ShaderFeatures.Textured,
        _ => ShaderFeatures.Textured | ShaderFeatures.SeeThrough,
    };

    void Describe(uint location, int floats, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Records the buffer bound at this moment, so both the vertex array and the buffer must be
        // bound first.
        gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(UiVertex), (void*)offset);
    }

    void BindAtlas()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, atlas);
    }

    void SendAtlasChanges()
    {
        (int first, int end) = list.Atlas.TakeChangedRows();
        // The end row is exclusive, so equal values mean that nothing changed.
        if (end <= first) return;
        BindAtlas();
        // Whole rows are sent at one byte a pixel: for first 3 and end 5, two rows, read from byte
        // 3 * MaskAtlas.Size.
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, first, MaskAtlas.Size, (uint)(end - first),
            PixelFormat.Red, PixelType.UnsignedByte, list.Atlas.Pixels.AsSpan(first * MaskAtlas.Size));
    }
}
