using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>What all passes share: the context, the resources on the card and the counts of this frame.</summary>
sealed class GlDevice : IDisposable
{
    // A driver may compile a program once more for each kind of surface that it first draws into, in that draw.
    static readonly FrameCost firstDraws = new("shader first draws");

    readonly GlCache<Mesh, GlMesh> meshes;
    readonly uint emptyArray, viewBuffer;
    uint boundFramebuffer;

    public GlDevice(GL gl)
    {
        Gl = gl;
        string name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        MaxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        Textures = new GlTextures(gl, IsSoftware);
        Shaders = new ShaderLibrary(gl);
        meshes = new(mesh => new GlMesh(gl, mesh));
        (emptyArray, viewBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public int MaxSamples { get; }
    public GlTextures Textures { get; }
    public ShaderLibrary Shaders { get; }
    public int Triangles { get; private set; }
    public int Draws { get; private set; }

    public GlMesh MeshOf(Mesh mesh) => meshes[mesh].UpToDate();

    public void Count(int triangles) => (Triangles, Draws) = (Triangles + triangles, Draws + 1);

    /// <summary>Hands all that has been drawn to the driver, which may begin to draw it.</summary>
    public void Send() => Gl.Flush();

    /// <summary>Called once, as the window is next drawn into, or earlier by <see cref="ShowWindowNow"/>.</summary>
    public Action? BeforeWindowDrawn { private get; set; }

    /// <summary>Calls what is due before the window is next drawn into, if anything is, now.</summary>
    public void ShowWindowNow()
    {
        if (BeforeWindowDrawn is not { } due) return;
        BeforeWindowDrawn = null;
        due();
    }

    /// <summary>Takes away what is due before the window is next drawn into, for drawing that completes what it shows.</summary>
    public Action? PutOffWindowDue()
    {
        Action? due = BeforeWindowDrawn;
        BeforeWindowDrawn = null;
        return due;
    }

    /// <summary>How many frames have begun.</summary>
    public int Frame { get; private set; }

    public void BeginFrame() => (Triangles, Draws, Frame) = (0, 0, Frame + 1);

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    public void DrawInto(Region region)
    {
        if (region.Framebuffer == 0) ShowWindowNow();
        Gl.BindFramebuffer(GLEnum.Framebuffer, boundFramebuffer = region.Framebuffer);
        Gl.Viewport(region.X, region.Y, (uint)region.Width, (uint)region.Height);
    }

    /// <summary>Clears the depths of the region drawn into, and its colours when one is given.</summary>
    public void Clear(Region region, Color? color)
    {
        Switch(EnableCap.ScissorTest, region.X != 0 || region.Y != 0 || color is not null);
        Gl.Scissor(region.X, region.Y, (uint)region.Width, (uint)region.Height);
        Gl.DepthMask(true);
        if (color is var (r, g, b, a)) Gl.ClearColor(r * a, g * a, b * a, a);
        // The stencil is unused, but shares its words with the depths, and whole words are cleared faster.
        const ClearBufferMask Depths = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        Gl.Clear(Depths | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
        Gl.Disable(EnableCap.ScissorTest);
    }

    public void SetView(in ViewBlock view)
    {
        Gl.BindBufferBase(GLEnum.UniformBuffer, ShaderLibrary.ViewBinding, viewBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
    }

    /// <summary>Times a draw with the program in use as a first draw, if it is one, into the region last drawn into.</summary>
    public FrameCost.Stretch MeasureDraw() =>
        Shaders.Current is { } program && program.IsFirstDrawInto(boundFramebuffer) ? firstDraws.Measure(program.Name) : default;

    /// <summary>Runs the program in use over the whole region.</summary>
    public void Cover()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(emptyArray);
        using (MeasureDraw()) Gl.DrawArrays(GLEnum.Triangles, 0, 3);
        Count(1);
    }

    /// <summary>Frees the meshes, pictures and targets that this frame has not used.</summary>
    /// <param name="uploads">Also the pictures sent to the card, which are painted again when next wanted.</param>
    public void ForgetUnused(bool uploads = true)
    {
        meshes.ForgetUnused();
        Textures.ForgetUnused(uploads);
    }

    /// <summary>
    /// Makes a software rasteriser let go of what it still holds of pictures and surfaces already deleted, behind a loading
    /// screen. It keeps each batch of work that it has finished, with all that the batch drew with, until it takes that batch
    /// up again; and it takes up the first finished one, making another only when all are still at work. So the batches made
    /// while it lagged behind are seldom taken up again, and at times held a menu's surfaces, 10 to 30 MB, through a whole
    /// drive. Small batches sent faster than it works through them take up every one that is not still at work.
    /// </summary>
    public void LetGoOfDeleted()
    {
        // More than a drive makes; each one more than it had costs 66 kB.
        const int Batches = 48;
        if (!IsSoftware) return;
        DrawInto(Region.Window);
        // A pixel of the window's depth, which nothing reads any more this frame: the least that makes a batch, and that
        // leaves it next to nothing to keep.
        Gl.DepthMask(true);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, 1, 1);
        for (int i = 0; i < Batches; i++)
        {
            Gl.Clear(ClearBufferMask.DepthBufferBit);
            Send();
        }
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Finish();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        Textures.Dispose();
        Shaders.Dispose();
        Gl.DeleteVertexArray(emptyArray);
        Gl.DeleteBuffer(viewBuffer);
    }
}
