namespace Strelvora.Game;

/// <summary>Shows the replay in place of the pause menu or of the end of a drive, and returns there.</summary>
public sealed class ReplayScreen : Component
{
    public Recorder recorder = null!;

    /// <summary>The replay has a choice of views of its own.</summary>
    public ChangeCamera replayCameras = null!, driveCameras = null!;

    public Label clock = null!;

    static GameController Game => GameController.obj;

    public void Open()
    {
        if (!Pause.inPause && !Game.gameOverShown) Pause.PauseGame();
        recorder.StartPlayRecording();
        Show(true);
    }

    public void Close() => StartRoutine(CloseAfterFrame());

    public void TogglePause()
    {
        if (recorder.play) recorder.PauseReplay();
        else recorder.ResumeReplay();
    }

    protected override void OnUpdate()
    {
        int now = (int)(recorder.PlayedSteps * Time.Step), length = (int)(recorder.RecordedSteps * Time.Step);
        clock.Format($"{now / 60}:{now % 60:00} / {length / 60}:{length % 60:00}");

        // This is a menu, in which the keys of a drive press nothing.
        if (Bindings.Of(Control.Camera).WasPressed) replayCameras.OnClick();
        if (Input.WasPressed(Key.Space)) TogglePause();
    }

    /// <summary>The game time of this frame is already running, and belongs to the replay rather than to the drive.</summary>
    IEnumerable<Wait> CloseAfterFrame()
    {
        yield return Wait.EndOfFrame;
        recorder.FinishPlayRecording();
        Show(false);
        replayCameras.DisableCameras();
        driveCameras.EnableCurrentCamera(disableFade: true);
    }

    void Show(bool shown)
    {
        Owner.Active = Game.panelRotate.Active = shown;
        (Game.gameOverShown ? Game.gameOverPanel : Game.pause).Active = Game.odometer.Active = !shown;
    }
}
