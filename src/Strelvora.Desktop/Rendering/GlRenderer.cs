using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>Draws the running scene with OpenGL 3.3. The window needs a depth buffer.</summary>
public sealed class GlRenderer : IDisposable
{
    // A list of cars may ask for dozens at once. Each costs the drawing of a whole scene, so one a frame keeps the menu moving.
    const int PhotographsPerFrame = 1;
    const int PhotographSamples = 4;

    // A frame of the interface alone is shown this many times before the scene is drawn behind it, so that the interface
    // has come in, as a menu's buttons do, for the seconds that the scene may take. It may draw nothing in its first frames:
    // it is laid out a frame or two after its scene is built.
    const int ShownFramesOfInterfaceAlone = 8, FramesOfInterfaceAlone = 30;

    // A camera's surfaces are as large as the window, several times over when multisampled, and quick to make again: those
    // of a camera that draws nothing for a while are not kept for long, nor beside those of the camera that takes over. Those
    // of a camera that has been switched off, such as the garage's when a drive starts, go at once: otherwise they were
    // still held while the drive's first frames prepared its shaders and pictures, the most that the process ever holds.
    const int DetourIdleFrames = 30;

    static readonly FrameCost developing = new("photographs");

    readonly GlDevice device;
    readonly Sight sight = new();
    readonly ScenePass scene;
    readonly OverlayPass overlay;
    readonly GlCache<Camera, PostPass> detours;
    readonly List<Camera> cameras = [], meanwhile = [];
    readonly Predicate<Camera> isRunning;
    readonly Action finishWindow, gatherBloomAndFinishWindow;
    (PostPass Detour, PostProfile? Profile, Camera Camera, bool LaysOut)? earlyBloom;
    readonly List<Photograph> unkept = [];
    int loadsSeen, windowViews, framesOfInterfaceAlone, shownFramesOfInterfaceAlone;
    bool wasCovered, developed, shownUnprepared;

    // The window's view, graded but not yet stretched over the window, and where it goes.
    (PostPass Detour, Region Destination)? unstretched;

    public GlRenderer(GL gl)
    {
        device = new GlDevice(gl);
        scene = new ScenePass(device, sight);
        overlay = new OverlayPass(device);
        detours = new(_ => new PostPass(device), DetourIdleFrames, makesRoom: true);
        isRunning = cameras.Contains;
        finishWindow = FinishWindow;
        gatherBloomAndFinishWindow = GatherBloomAndFinishWindow;
    }

    /// <summary>Stalls a frame rather than show a photograph late: for taking pictures of the game.</summary>
    public bool WaitsForPhotographs { get; init; }

    public GlTextures Textures => device.Textures;

    /// <summary>Called once, in the next <see cref="Draw"/>, before anything is drawn into the window.</summary>
    public Action? BeforeWindowDrawn { set => device.BeforeWindowDrawn = value; }

    /// <summary>Hands all that has been drawn to the driver, which may begin to draw it.</summary>
    public void Send() => device.Send();

    /// <summary>Where drawn photographs are kept for the next run; without it each run draws its own.</summary>
    public PhotographShelf? Shelf { get; init; }

    /// <summary>Photographs that have been shown but not yet drawn; each frame draws a few of them.</summary>
    public int UndevelopedPhotographs => Textures.Undeveloped.Count;

    /// <summary>
    /// Draws the first frames of the interface alone on a software driver, without any camera's view. That driver compiles
    /// each shader as the shader first draws, which takes seconds for a scene when none is kept from an earlier run, and the
    /// window would meanwhile stay black.
    /// </summary>
    public bool ShowsInterfaceFirst { get; set; }

    /// <summary>Whether the last <see cref="Draw"/> drew the interface alone, to be shown at once.</summary>
    public bool DrewInterfaceOnly { get; private set; }

    /// <summary>Sent in the last frame, over all passes.</summary>
    public int Triangles => device.Triangles;

    public int Draws => device.Draws;

    /// <summary>Adds one draw of another pass to this frame's counts.</summary>
    public void Count(int triangles) => device.Count(triangles);

    /// <summary>
    /// Draws into the window what the last <see cref="Draw"/> left to the next: a view drawn smaller than the window is
    /// graded at its own size and stretched over the window only in the next frame, with the interface over it. A software
    /// rasteriser grades it meanwhile, while the next frame is worked out, and nothing waits for it. Called before the window
    /// is shown or read.
    /// </summary>
    /// <remarks>
    /// The next frame does it once it has sent its shadows and gathered its bloom: the view's first shadowed surface, and the
    /// bloom's blur, would otherwise wait for the rasteriser to finish it, and then leave it idle while the first of the
    /// view's solid things were worked out. Reading the graded view waits anyway, and the shadows are finished with it.
    /// </remarks>
    public void FinishWindow()
    {
        if (unstretched is not var (detour, destination)) return;
        unstretched = null;
        // This completes the frame that is still to be shown.
        Action? due = device.PutOffWindowDue();
        // Laid out before the stretch waits for the rasteriser rather than after, while it is still at work.
        overlay.Build();
        detour.Stretch(destination);
        // Its threads stretch the view while this one sends the interface.
        device.Send();
        device.DrawInto(Region.Window);
        overlay.Draw();
        device.BeforeWindowDrawn = due;
    }

    // The bloom's blur waits for the rasteriser to finish all that was sent before it, the shadows among them, and the
    // rasteriser then has nothing to do while this thread works out the view's first part. The stretch and the interface left
    // from the frame before go after the bloom, so that the rasteriser draws them meanwhile; before it they only lengthened
    // that wait. A first launch's settings drew 3 to 7 % more frames.
    void GatherBloomAndFinishWindow()
    {
        if (earlyBloom is var (detour, profile, camera, laysOut))
        {
            earlyBloom = null;
            // While the rasteriser draws the shadows, rather than while it grades the view.
            if (laysOut) overlay.Build();
            detour.GatherBloomEarly(profile, sight.Eye, camera.Owner.Forward);
        }
        FinishWindow();
    }

    /// <summary>Leaves the whole window bound, with blending, culling and the depth test off.</summary>
    public void Draw()
    {
        bool loaded = loadsSeen != Scene.LoadCount;
        loadsSeen = Scene.LoadCount;
        // Building a scene leaves large arrays behind; they go before its pictures are sent, rather than beside them.
        if (loaded) WarmUp.StartReleasingLargeGarbage();
        device.BeginFrame();
        scene.Mirrors.NextFrame();
        device.Gl.Disable(EnableCap.ScissorTest);

        // Behind a loading screen only the frame that prepares the drive's graphics draws its cameras: the menu's surfaces,
        // several times the window over, and its photographs' are otherwise still made while the drive's pictures go up.
        bool rehearses = WarmUp.GraphicsWanted, covered = Screen.Covered && !rehearses, newlyCovered = covered && !wasCovered;
        DrewInterfaceOnly = ShowsInterfaceFirst && device.IsSoftware && !rehearses && !covered
            && shownFramesOfInterfaceAlone < ShownFramesOfInterfaceAlone && framesOfInterfaceAlone < FramesOfInterfaceAlone;
        if (DrewInterfaceOnly) framesOfInterfaceAlone++;
        // A scene built and shown at once, such as the menu after a drive, sends its own pictures to the card in this frame:
        // the last scene's go first rather than being held beside them.
        if (loaded && !covered && !rehearses) Textures.ForgetUnusedPictures();
        if (!covered && !DrewInterfaceOnly) DevelopPhotographs();
        // Asked for again by each frame that shows them, so that one no longer shown, such as a menu's behind a starting
        // drive, is not developed later.
        Textures.Undeveloped.Clear();

        if (rehearses) scene.Rehearsal.Begin();
        Camera.ListInDrawingOrder(cameras);
        if (covered || DrewInterfaceOnly) cameras.Clear();
        windowViews = 0;
        foreach (Camera camera in cameras)
            if (camera.Target is null) windowViews++;
        // Otherwise the view of the window's does it.
        if (windowViews == 0) FinishWindow();
        detours.ForgetAllBut(isRunning);
        if (!cameras.Exists(static camera => camera.Target is null && camera.Viewport == Viewport.Full))
        {
            device.DrawInto(Region.Window);
            device.Clear(Region.Window, Color.Black);
        }
        foreach (Camera camera in cameras)
        {
            if (!rehearses && IsDrawnMeanwhile(camera)) meanwhile.Add(camera);
            else Draw(camera, rehearses);
        }
        // When no view of the window's was drawn to draw them beside.
        DrawMeanwhile();
        if (rehearses)
        {
            scene.Rehearsal.End();
            WarmUp.GraphicsPrepared();
        }

        device.DrawInto(Region.Window);
        if (unstretched is null) overlay.Draw();
        if (DrewInterfaceOnly && overlay.Drew) shownFramesOfInterfaceAlone++;
        // That frame has drawn all that the drive may show; the rest, such as the garage's room and the menu's photographs,
        // would otherwise be held for a minute into the drive. Another menu builds them again. The meshes and photographs
        // already go with the first frame behind a loading screen, which draws none of them: otherwise they were still held
        // while the drive's shaders were compiled, the most that the process ever held. The pictures stay until then, as
        // painting them again would lengthen the loading.
        // A scene that prepares no graphics, such as the menu after a drive, has the pictures of the last scene go with its
        // first frame on show: that scene's were otherwise held for a minute beside its own, 45 MiB more than at the start.
        if (loaded) shownUnprepared = true;
        bool firstShown = shownUnprepared && !covered && !rehearses && !DrewInterfaceOnly;
        if (rehearses || firstShown)
        {
            shownUnprepared = false;
            device.ForgetUnused();
        }
        else if (newlyCovered) device.ForgetUnused(uploads: false);
        if (rehearses || newlyCovered || firstShown) device.LetGoOfDeleted();
        device.EndFrame();
        detours.EndFrame();

        // The frame that prepares a drive's shaders, behind its loading screen, leaves tens of megabytes of the driver's
        // workings freed but kept; a drive that starts from the menu loads no scene. The menu's surfaces go with the first
        // frame behind its loading screen.
        if (loaded || rehearses || newlyCovered || firstShown) NativeHeap.ReleaseFreedMemory();
        // Each photograph builds its car and lets go of it: a menu that has developed all that it shows hands that back.
        if (developed && Textures.Undeveloped.Count == 0)
        {
            developed = false;
            WarmUp.ReleaseLargeGarbage();
            NativeHeap.ReleaseFreedMemory();
        }
        wasCovered = covered;
    }

    public void Dispose()
    {
        detours.Dispose();
        overlay.Dispose();
        scene.Dispose();
        device.Dispose();
    }

    void DevelopPhotographs()
    {
        if (Shelf is { } shelf)
        {
            // Read back a frame after they were drawn, when the rasteriser has finished them, rather than waited for at once.
            foreach (Photograph drawn in unkept) shelf.Keep(drawn, Textures.Read(drawn));
            unkept.Clear();

            // A copy from the shelf costs no more than an upload, so all that have been read go up at once.
            foreach (Photograph wanted in Textures.Undeveloped.ToArray())
            {
                if (shelf.Take(wanted) is not { } pixels) continue;
                Textures.Undeveloped.Remove(wanted);
                Textures.Fill(wanted, pixels);
            }
        }

        for (int i = 0; i < PhotographsPerFrame && NextPhotograph() is { } next; i++)
        {
            using FrameCost.Stretch timing = developing.Measure();
            Textures.Undeveloped.Remove(next);
            Textures.FramebufferOf(next, depths: false);
            try
            {
                Camera camera = next.SetUp();
                Draw(camera, PhotographSamples, lender: Lender());
                // Its multisampled surfaces are several times the size of the picture, and a menu develops dozens.
                detours.Forget(camera);
                camera.Owner.Root.DestroyNow();
                developed = true;
                WarmUp.StartReleasingLargeGarbage();
                if (Shelf is not null && next.KeptAs is not null) unkept.Add(next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, next);
            }
        }
    }

    Photograph? NextPhotograph()
    {
        foreach (Photograph wanted in Textures.Undeveloped)
            if (Shelf?.Holds(wanted) != true && (WaitsForPhotographs || wanted.Prepare().IsCompleted)) return wanted;
        return null;
    }

    // The garage's multisampled surface, several times the size of a photograph's, is held anyway while the menu develops
    // them; without it each photograph made one of its own beside it.
    PostPass? Lender()
    {
        foreach (Camera running in cameras)
            if (running.Target is null && detours.Find(running) is { } detour) return detour;
        return null;
    }

    /// <summary>The share of its place at which a camera's view is drawn: only the window's own view follows the setting.</summary>
    internal static float ScaleOf(Camera camera) => camera.Target is null && !camera.AlwaysSharp ? Quality.RenderScale : 1;

    void Draw(Camera camera, bool rehearses) => Draw(camera, camera.AlwaysSharp ? 4 : Quality.Multisampling, rehearses);

    // A software rasteriser makes a view that reads a picture drawn in the same frame wait for that picture, and then leaves
    // this thread idle while it finishes the view. So a mirror's picture is drawn in that idle time, and the view shows the
    // one drawn in an earlier frame: a mirror takes turns, and is a frame or two old anyway. Its first picture, with none
    // before it to show, is drawn before the view.
    bool IsDrawnMeanwhile(Camera camera) =>
        device.IsSoftware && camera.ClipPlane is not null && camera.Target is { } target && Textures.HasPicture(target);

    // A mirror whose picture no surface shows, such as a dry road's, is left undrawn.
    void DrawMeanwhile()
    {
        foreach (Camera camera in meanwhile)
            if (scene.Mirrors.Lately(camera.Target!)) Draw(camera, rehearses: false);
        meanwhile.Clear();
    }

    void Draw(Camera camera, int samples, bool rehearses = false, PostPass? lender = null)
    {
        float scale = ScaleOf(camera);
        // A software rasteriser shades a multisampled picture several times over; the window's view is smoothed on its way to
        // the screen instead, as one drawn without multisampling is.
        bool smooths = samples >= 2 && device.IsSoftware && camera.Target is null && !camera.AlwaysSharp;
        samples = samples < 2 || smooths || camera.ClipPlane is not null ? 0 : Math.Min(samples, device.MaxSamples);
        // A multisampled photograph is only copied into, and keeps no depths of its own: a menu holds dozens of them.
        bool depths = camera.Target is not Photograph || samples == 0;
        GlFramebuffer? into = camera.Target is { } target ? Textures.FramebufferOf(target, depths) : null;
        Region destination = (into?.Whole ?? Region.Window).Part(camera.Viewport);
        if (destination.Width <= 0 || destination.Height <= 0) return;

        sight.Gather(camera);
        into?.ViewProjection = sight.Frustum.ViewProjection;
        into?.Eye = sight.Eye;
        // A view of the window's stretches the last frame over it once its own shadows are sent.
        Action? afterShadows = camera.Target is null ? finishWindow : null;
        if (scale == 1 && samples == 0 && sight.Post is null && !smooths)
        {
            // Such as the drive's camera at the lowest settings, which the menu drew with grading.
            detours.Forget(camera);
            // Drawn straight into the window, the view first waits for the rasteriser to finish the frame before.
            if (camera.Target is null) overlay.Build();
            scene.Draw(camera, destination, rehearses, afterShadows);
            return;
        }
        PostPass detour = detours[camera];
        PostProfile? post = sight.Post;
        Region drawnInto = detour.Begin(destination, scale, samples, lender);
        // Another view of the window's would be drawn under it, and the interface over neither.
        bool defers = camera.Target is null && windowViews == 1 && device.IsSoftware && scale < 1;
        if (camera.Target is null && device.IsSoftware)
        {
            earlyBloom = (detour, post, camera, !defers);
            afterShadows = gatherBloomAndFinishWindow;
        }
        scene.Draw(camera, drawnInto, rehearses, afterShadows);
        // Before the view is read, which waits for the rasteriser to finish it.
        if (camera.Target is null)
        {
            DrawMeanwhile();
            // Showing the frame before waits for the rasteriser to finish all that has been sent, as reading the view would:
            // the two waits are one. A stretch left to the next frame would otherwise show it only then.
            device.ShowWindowNow();
            // A stretch left to the next frame draws the interface as it stands then.
            if (!defers) overlay.Build();
        }
        if (detour.Finish(destination, post, defers)) unstretched = (detour, destination);
    }
}
