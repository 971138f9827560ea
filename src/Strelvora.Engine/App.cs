/*
 * Owns one run from start to shutdown. The constructor resets the engine's static services and
 * loads the first scene; the host then calls RunFrame repeatedly, which takes input, physics
 * steps, updates, layout, drawing and end-of-frame work in that order, and finally Dispose. The
 * static members reach the running instance through one shared field, so they throw when no app is
 * running.
 */
namespace Strelvora.Engine;

/// <summary>One run of the game, driven frame by frame by its host. There is one at a time.</summary>
public sealed class App : IDisposable
{
    static readonly FrameCost inputCost = new("input", isStep: true), stepsCost = new("physics", isStep: true),
        updatesCost = new("updates", isStep: true), layoutCost = new("layout", isStep: true),
        drawingCost = new("drawing", isStep: true), endCost = new("end of frame", isStep: true);

    /// <summary>
    /// Set before the services are reset and cleared last in Dispose, so that scene building and
    /// quit callbacks can still use the static members.
    /// </summary>
    static App? current;

    readonly AppOptions options;

    public App(AppOptions options)
    {
        if (current is not null) throw new InvalidOperationException("The app is already running.");
        this.options = options;
        current = this;

        Time.Reset(options.StartedAtUtc);
        WarmUp.Reset();
        Screen.Reset();
        Physics.Start();
        Quality.Reset();
        Rng.Shared = new Rng(options.Seed);
        Input.Reset();
        Audio.Reset(options.Mixer);
        StorageTrouble.Reset();
        Preferences.Open();
        Localization.Reset();
        Ui.Reset();

        try
        {
            // If the scene fails to build, Dispose clears the half-started run, so another App can
            // be constructed, and the exception still reaches the host.
            Scene.Load(options.BuildScene);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static DeviceInfo Device => Current.options.Device;
    public static string DataFolder => Current.options.DataFolder;
    public static IForceFeedbackDevice? ForceFeedback => Current.options.ForceFeedback;

    public bool QuitRequested { get; private set; }

    static App Current => current ?? throw new InvalidOperationException("The app is not running.");

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Runs one frame. A host that shows pictures passes <paramref name="draw"/>.</summary>
    public void RunFrame(float realSeconds, Action? draw = null)
    {
        using (inputCost.Measure())
        {
            Time.BeginFrame(realSeconds);
            Screen.IsDrawing = draw is not null;
            Input.BeginFrame();
            Scheduler.RunFirstFrames();
            Ui.HandleInput();
            Scheduler.Run(Callbacks.Input);
        }

        using (stepsCost.Measure())
        {
            // Runs as many steps as Time grants for this frame, so step callbacks are not tied one
            // to one to frames.
            while (Time.NextStep())
            {
                Physics.Simulation.BeginStep();
                Scheduler.Run(Callbacks.Step);
                Physics.Simulation.FinishStep();
            }
        }

        using (updatesCost.Measure())
        {
            // Comes after the last step and before the update callbacks, which therefore run on
            // the interpolated state.
            Physics.Simulation.Interpolate();
            Scheduler.Run(Callbacks.Update);
            Routines.Resume(WaitKind.Frame);
            Scheduler.Run(Callbacks.Pose);
            // Follows the pose callbacks because work such as JointedMesh's copies the bones'
            // places into a mesh; a bone moved later would show there a frame late.
            Scheduler.Run(Callbacks.AfterUpdate);
        }
        using (layoutCost.Measure()) Ui.LayOut();

        // Without a draw action only the picture is skipped; layout and the end-of-frame work
        // still run.
        using (drawingCost.Measure()) draw?.Invoke();

        using (endCost.Measure())
        {
            Routines.Resume(WaitKind.EndOfFrame);
            Scene.EndFrame();
            Audio.EndFrame();
            StoredFile.EndFrame();
        }
    }

    /// <summary>Tells the game that its window has gone away, minimised or behind another, or has come back.</summary>
    public void SetPaused(bool paused)
    {
        Scene.Broadcast(paused ? Callbacks.AppPause : Callbacks.AppResume);
        // Coming back needs only the broadcast. On going away, the flush follows the callbacks so
        // that it covers what they store.
        if (!paused) return;
        Audio.Pause();
        StoredFile.FlushAll();
    }

    public void Dispose()
    {
        // A repeated call does nothing, nor can an old instance tear down a newer run.
        if (current != this) return;
        // The quit callbacks go first, while the scene, audio and stored files are still there to
        // be used.
        Scene.Broadcast(Callbacks.AppQuit);
        Scene.Reset();
        Routines.Reset();
        Scheduler.Reset();
        Physics.Stop();
        Audio.Reset(null);
        StoredFile.CloseAll();
        Preferences.Close();
        current = null;
    }
}
