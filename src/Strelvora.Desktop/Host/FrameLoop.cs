using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Strelvora.Desktop;

/// <summary>Runs the app in the window until either asks to close. While the window is minimised the game stands still.</summary>
sealed unsafe class FrameLoop(App app, GameWindow window, Pads pads, RunningCopy copies, GlRenderer renderer)
{
    // Inside the drawing of the next frame.
    static readonly FrameCost presenting = new("present");

    readonly FramePacer pacer = new();
    readonly WindowPresence presence = new(app);
    readonly SlowFrames slowFrames = new();
    readonly YoungGarbage youngGarbage = new();
    bool closed, drawnUnshown;

    // Made once rather than each frame.
    Action? draw, showDrawn;

    public event Action? Presented;

    public void Run()
    {
        // Ctrl+C and a system shutdown close the game like its window's button, so that nothing unsaved is lost.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestClose);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestClose);
        copies.Asked += WakeUp;

        while (!closed && !app.QuitRequested)
        {
            if (presence.Minimised) Sleep();
            else RunFrame();
        }
        copies.Asked -= WakeUp;
        Log.Info($"Closed after {Time.FrameCount} frames.");
    }

    // A minimised window waits for events, so a second copy's call comes as one.
    static void WakeUp()
    {
        var call = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&call);
    }

    static void RequestClose(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void RunFrame()
    {
        float seconds = pacer.Wait(Screen.TargetFrameRate, window.RefreshRate);
        FrameWatch.Begin();
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        ComeForwardIfAsked();
        if (presence.Minimised) return;

        app.RunFrame(seconds, draw ??= Draw);
        window.FollowRequests();
        pads.FollowRumble();
        slowFrames.Check(FrameWatch.ElapsedMilliseconds);
    }

    // A software driver rasterises a frame on threads of its own once the frame has been sent, and showing it waits for
    // them. So a frame is shown only when the next is about to draw into the window: the rasteriser's threads draw it while
    // this thread works out the next frame and sends what that draws elsewhere first, such as its shadows.
    void Draw()
    {
        if (drawnUnshown) renderer.BeforeWindowDrawn = showDrawn ??= ShowDrawn;
        renderer.Draw();
        renderer.Send();
        drawnUnshown = true;
        // While the rasteriser's threads draw what was just sent, which a collection does not stop.
        youngGarbage.CollectIfDue();
        // A loading screen is shown at once: the frame after it may spend seconds loading before it draws. So is a frame of
        // the interface alone, which the scene's first drawing may follow only seconds later.
        if (Screen.Covered || renderer.DrewInterfaceOnly) ShowDrawn();
    }

    void ShowDrawn()
    {
        if (!drawnUnshown) return;
        drawnUnshown = false;
        renderer.FinishWindow();
        using (presenting.Measure()) window.Present();
        Presented?.Invoke();
    }

    void Sleep()
    {
        SDL_Event next;
        if (SDL_WaitEvent(&next)) Handle(next);
        ComeForwardIfAsked();
        pacer.Restart();
    }

    void ComeForwardIfAsked()
    {
        if (copies.TakeAsks() == 0) return;
        Log.Info("A second copy of the game was started; this window comes to the front instead.");
        window.ComeForward();
    }

    bool IsKeptFromGame(in SDL_MouseButtonEvent button) => presence.IsFocusingClick(button.down, button.timestamp);

    void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: closed = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ShowDrawn();
                window.FollowSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: presence.SetFocused(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: presence.SetFocused(true, report.window.timestamp); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                ShowDrawn();
                presence.SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                presence.SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when report.key.scancode == (SDL_Scancode)Key.F11:
                if (!report.key.repeat) window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when report.button.button == SDL_BUTTON_LEFT && IsKeptFromGame(report.button):
                break;
            default:
                KeysAndPointers.Handle(report, window);
                pads.Handle(report);
                break;
        }
    }
}
