/*
 * Runs a replay from start to finish and turns the seek and speed sliders into a loaded step and a
 * time scale. Here the loaded step changes only through LoadFrame: once per physics step from
 * PlayNextStep, or at once from a seek. FollowPlayback, called each frame while isPlay is set,
 * stops time when the replay is paused or the slider is held. StartPlayRecording must come before
 * FinishPlayRecording, which restores what BeginReplay saved.
 */
namespace Strelvora.Game;

public sealed partial class Recorder
{
    // The speed slider counts in tenths.
    const float SpeedPerNotch = 0.1f, NormalSpeed = 10, SlowestSpeed = 0.3f, FastestSpeed = 1.5f;

    /// <summary>From the oldest step (0) to the newest (1).</summary>
    public Slider playBackSlider = null!;

    public Slider timeScaleSlider = null!;
    public Label timeScaleText = null!;
    public SceneObject playButton = null!, pauseButton = null!;

    bool analyticsOnce;

    /// <summary>The replay is not paused.</summary>
    public bool play { get; private set; }

    public bool sliderDrag { get; private set; }
    public float timeScale { get; private set; } = 1;

    /// <summary>How many steps the ring holds.</summary>
    public int RecordedSteps => isOnLoop ? frameLimit : recordFrameNumber;

    /// <summary>How many of them lie before the loaded one.</summary>
    public int PlayedSteps => isOnLoop ? Maths.Wrap(playFrameNumber - recordFrameNumber, frameLimit) : playFrameNumber;

    public void StartPlayRecording()
    {
        if (!analyticsOnce)
            Analytics.Log("ReplayShow", ("IsOnLoop", Word(isOnLoop)), ("AfterReward", Word(ReplayAvailableCheck.rewardedShowed)));
        analyticsOnce = true;

        // Saves the live gear, lights and wheel spins, so it must run before LoadFrame overwrites
        // them.
        recording.BeginReplay();
        Audio.MasterVolume = VolumePrefs.Master.Value;
        (recordingReplayEnabled, isPlay) = (false, true);
        ResumeReplay();
        LoadFrame(isOnLoop ? NewestFrame : 0, playBack: true);

        static string Word(bool value) => value ? "true" : "false";
    }

    public void PauseReplay() => SetPlaying(false);

    public void ResumeReplay() => SetPlaying(true);

    /// <summary>Leaves the drive standing still, as it was when the replay began.</summary>
    public void FinishPlayRecording()
    {
        GameController.StopTime();
        (play, sliderDrag, recordingReplayEnabled) = (false, false, true);
        // Loading writes recorded controls and lights over the live ones, so EndReplay has to come
        // after it.
        LoadFrame(NewestFrame, playBack: true);
        recording.EndReplay();
        isPlay = false;
        ReplayAvailableCheck.replaySessionCounter++;
    }

    public void TimeScaleSliderChangeValue()
    {
        // Notch 10 gives 1.0, while notch 2 gives 0.2 and is raised to 0.3.
        timeScale = Maths.Clamp(timeScaleSlider.Value * SpeedPerNotch, SlowestSpeed, FastestSpeed);
        timeScaleText.Format($"{timeScale:F1}");
    }

    public void SliderDragBegin()
    {
        // Set first, because PlayBack returns at once without it. play is left alone, so a running
        // replay goes on after release.
        sliderDrag = true;
        PlayBack();
    }

    public void SliderDragEnd() => sliderDrag = false;

    /// <summary>Seeks to where the slider is held.</summary>
    public void PlayBack()
    {
        if (!sliderDrag) return;
        recording.ClearSkidmarks();
        int steps = (int)(playBackSlider.Value * (RecordedSteps - 1));
        // A full ring is counted from its oldest step: with 15000 steps and recordFrameNumber at
        // 4000, a slider at 1 gives (4000 + 14999) % 15000 = 3999, the newest.
        LoadFrame(isOnLoop ? (recordFrameNumber + steps) % frameLimit : steps, playBack: true);
    }

    void SetPlaying(bool playing)
    {
        play = playing;
        (playButton.Active, pauseButton.Active) = (!playing, playing);
    }

    void PlayNextStep()
    {
        int next = playFrameNumber + 1;
        // Starts again one step early, so 100 steps play as 0 to 98. Kinematic traffic reads the
        // entry after the loaded one, which for step 99 would not be written yet.
        if (RecordedSteps > 0) LoadFrame(next >= RecordedSteps - 1 ? 0 : next, playBack: false);
    }

    void FollowPlayback()
    {
        bool running = play && !sliderDrag;
        if (running) playBackSlider.SetSilently(PlayedSteps / (RecordedSteps - 1f));
        Time.Scale = running ? timeScale * GameController.dynamicSlowMotionValue : 0;
    }
}
