/*
 * Owns the SDL window and its OpenGL 3.3 core context, and carries state between them and the
 * engine. Open and OpenOffscreen start video first and then run the constructor, which makes a
 * hidden window; only Open goes on to show it. Sizes flow from the window to Screen through
 * FollowSize, and from Screen to the window through FitToScreen. FollowRequests applies the wishes
 * held in Screen and Input. Dispose shuts down SDL as a whole, so nothing may use SDL or the
 * context after it.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Strelvora.Desktop;

/// <summary>The native window with its OpenGL context. It keeps <see cref="Screen"/> at its size in pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Also part of the address by which RunningCopy finds a running game on Linux, so copies with
    /// different titles do not find each other.
    /// </summary>
    public const string Title = "Strelvora";

    const int StartWidth = 1280, StartHeight = 720;
    const int LeastWidth = 640, LeastHeight = 360;
    const string OffscreenDriver = "offscreen";

    /// <summary>
    /// Stays the same for the life of the object, while FitToScreen may replace the window that it
    /// draws to.
    /// </summary>
    readonly SDL_GLContextState* context;
    SDL_Window* handle;
    /// <summary>
    /// The state last passed on to SDL, compared in FollowRequests. False agrees with the screen
    /// saver that StartVideo allows.
    /// </summary>
    bool keepsAwake;
    bool takesText;

    GameWindow()
    {
        // SDL reads these attributes when it makes the window and the context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        handle = Create(StartWidth, StartHeight);
        context = SDL_GL_CreateContext(handle);
        if (context is null) throw NoOpenGl();
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // Screen has its real size before anything is drawn; on a dense display that can be more
        // pixels than the size asked for.
        FollowSize();
    }

    public GL Gl { get; }

    /// <summary>Of the display that the window is on, in hertz; 0 if unknown.</summary>
    internal float RefreshRate
    {
        get
        {
            // SDL gives null on failure. The 0 that results is far from a target such as 60, so
            // FramePacer then keeps to the target.
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public static GameWindow Open()
    {
        StartVideo();

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("there is no display to open a window on.");

        var window = new GameWindow();
        // Hooked in before the window is shown, so that the first clicks are filtered too.
        PointerTwins.Watch(window.handle);
        SDL_SetWindowMinimumSize(window.handle, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        window.SetIcon();
        SDL_ShowWindow(window.handle);
        return window;
    }

    /// <summary>Draws the same pixels as a window, but needs no display.</summary>
    public static GameWindow OpenOffscreen()
    {
        // SDL chooses its driver when video starts, so the hint has to come before StartVideo.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        StartVideo();
        return new GameWindow();
    }

    public DeviceInfo DescribeDevice() =>
        new(Environment.ProcessorCount, SDL_GetSystemRAM(), Gl.GetStringS(StringName.Renderer), Gl.GetStringS(StringName.Vendor))
        {
            Language = PreferredLanguage(),
        };

    /// <summary>Makes an offscreen window as large as <see cref="Screen"/>. Its surface cannot grow, so it is replaced.</summary>
    public void FitToScreen()
    {
        if (PixelSize() == (Screen.Width, Screen.Height)) return;
        SDL_Window* old = handle;
        handle = Create(Screen.Width, Screen.Height);
        // The context moves to the new window before the old one is destroyed, so it has a surface
        // throughout and its textures and buffers live on.
        SDL_GL_MakeCurrent(handle, context);
        SDL_DestroyWindow(old);
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public SKBitmap Capture()
    {
        // Four bytes a pixel with the last ignored, which matches the RGBA bytes that ReadPixels
        // writes. The caller owns the bitmap.
        var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        for (int y = 0; y < picture.Height; y++)
        {
            // OpenGL counts rows from the bottom and the bitmap from the top: of 720 rows, row 0
            // goes to 719.
            void* row = (void*)picture.GetAddress(0, picture.Height - 1 - y);
            Gl.ReadPixels(0, y, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        return picture;
    }

    public void Dispose()
    {
        // From the inside out: the bindings, the context they call into, the window, then SDL
        // itself.
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    internal void Present() => SDL_GL_SwapWindow(handle);

    internal void FollowSize()
    {
        (int width, int height) = PixelSize();
        Screen.Resize(width, height);
    }

    /// <summary>Carries out what the game has asked of the window.</summary>
    internal void FollowRequests()
    {
        // SDL is called only when a wish has changed, as this compares with what was passed on
        // last time.
        if (keepsAwake != Screen.KeepAwake) _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (takesText != Input.WantsText) _ = Input.WantsText ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        (keepsAwake, takesText) = (Screen.KeepAwake, Input.WantsText);
    }

    /// <summary>Shows a minimised window again, puts it in front of the others and gives it the keys.</summary>
    internal void ComeForward()
    {
        if (SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) SDL_RestoreWindow(handle);
        SDL_RaiseWindow(handle);
    }

    /// <summary>
    /// Asks SDL for the present state instead of remembering it, so it stays right if the system
    /// changes the mode.
    /// </summary>
    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, !SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>From the system's units, which start at the top left, to the screen's pixels.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        // With a density of 2 and a screen 1440 pixels high, (50, 100) becomes (100, 1240).
        float density = SDL_GetWindowPixelDensity(handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    static void StartVideo()
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "strelvora");
        // Hints go before the start of video. The last one stops SDL from repeating touches as
        // mouse events, which would report each finger twice, as KeysAndPointers handles touches
        // itself.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()}).");
    }

    static SDL_Window* Create(int width, int height)
    {
        // Hidden, so that Open can set the least size and the icon before the player sees it.
        SDL_Window* window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        return window is null ? throw NoOpenGl() : window;
    }

    /// <summary>
    /// Reads SDL's latest error, so call it straight after the failure, before another SDL call can
    /// replace the text.
    /// </summary>
    static StartupException NoOpenGl() => new($"the graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

    /// <summary>
    /// Takes the first locale: "de" with "DE" gives "de-DE". A missing country leaves "de-", whose
    /// hyphen is trimmed; an empty list gives "en".
    /// </summary>
    internal static string PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string tag = count == 0 ? "en"
            : $"{Marshal.PtrToStringUTF8((nint)locales[0]->language)}-{Marshal.PtrToStringUTF8((nint)locales[0]->country)}";
        // One call frees the list and its strings together, so the tag must have been built by
        // now.
        SDL_free(locales);
        return tag.TrimEnd('-');
    }

    (int Width, int Height) PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        return (width, height);
    }

    void SetIcon()
    {
        using SKBitmap icon = WindowIcon.Draw();
        // The surface borrows the icon's pixels, so the bitmap must outlive it. SDL keeps its own
        // copy of the icon, so the surface can go at once.
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
