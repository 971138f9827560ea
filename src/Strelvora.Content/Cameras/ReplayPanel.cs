/*
 * Assembles the replay: a recorder, a camera switcher of its own, the screen with its transport
 * bar, and the buttons that open it. AddTo creates the shared recorder and screen first, since
 * Transport fills in their controls and AddGate ties their actions to buttons. The chase and
 * cinematic cameras are the drive's own, listed again for the replay's switcher.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The recorder, the replay's screen, and the buttons that lead there.</summary>
static class ReplayPanel
{
    public static void AddTo(SceneDraft scene, CarCameraScript chase, CinematicCamera cinematic, ChangeCamera driveCameras)
    {
        Recorder recorder = scene.Add("Recorder").Add(new Recorder { coneAroundCarExample = Props.Cone() });
        // The postfix sets this switcher's memory apart from the drive's, which is given none. The
        // views are assigned further down, because the seat button needs the switcher and the
        // split screen needs the seat button.
        var cameras = new ChangeCamera { cameraSelectionMemory = true, cameraMemoryPrefsPostfix = "Replay" };
        var screen = new ReplayScreen { recorder = recorder, replayCameras = cameras, driveCameras = driveCameras };

        Button mode = DriveCameras.ModeButton(IconButton("CameraMode", Icons.Video), cinematic);
        Button seat = IconButton("Seat", Icons.Person, cameras.SwitchPassangerMode).Hidden();
        // The drive's four views come first and the split screen follows as the fifth, at index 4.
        cameras.cameras = [.. DriveCameras.Views(chase, cinematic, mode), TwoViews.Build(scene, chase, seat.Owner)];
        recorder.createConesButton = IconButton("Cones", Icons.Cone, recorder.CreateCones).Hidden().Owner;

        SceneObject views = Row(recorder.createConesButton, IconButton("RearView", Icons.Mirror, cameras.RearView), mode, seat,
            IconButton("Camera", Icons.Camera, cameras.OnClick).With(cameras).Holding(Key(Bindings.Of(Control.Camera).Caption)));
        scene.Dialogs.Add(OpenPage("Replay", "replay", screen.Close,
            Transport(recorder, screen),
            views.Named("Views").At(Anchor.TopRight, Theme.Margin, Theme.Margin),
            InPlace("ControlsInPlace", DrivingControls.ReplayCopies().At(Anchor.BottomRight, Theme.Margin, 104)))
            .With(screen).Hidden());
        AddGate(scene, recorder, screen);
    }

    static SceneObject Transport(Recorder recorder, ReplayScreen screen)
    {
        // The seeker exists before the slider whose handler calls it, and is then attached to that
        // slider.
        var seeker = new SeekSlider { recorder = recorder };
        recorder.playBackSlider = Slider(changed: _ => seeker.Seek()).Named("Seek").Grow().With(seeker);
        recorder.timeScaleSlider = Slider(3, 15, wholeNumbers: true, _ => recorder.TimeScaleSliderChangeValue())
            .Named("Speed").AtLeast(160, 32);
        // Play starts hidden and pause starts visible, so the bar first offers to pause.
        recorder.playButton = IconButton("Play", Icons.Play, recorder.ResumeReplay).Hidden().Owner;
        recorder.pauseButton = IconButton("Hold", Icons.Pause, recorder.PauseReplay).Owner;

        SceneObject bar = Chip("Transport",
            recorder.pauseButton, recorder.playButton, recorder.playBackSlider, Value().Out(out screen.clock).AtLeast(124),
            Glyph(Icons.Speed).Tinted(Theme.Muted), recorder.timeScaleSlider,
            Value().Out(out recorder.timeScaleText).AtLeast(40));
        // The clock is set by an Out call among the arguments above, so it can be aligned only
        // once the bar has been built.
        screen.clock.Aligned(Anchor.Left);
        bar.Tinted(Theme.Panel.WithAlpha(0.75f)).Pad(Theme.Gap).Require<UiRect>().BlocksPointer = true;
        // The spacer takes the free height and leaves the bar at the bottom.
        return Column(Spacer(), bar).Pad(Theme.Margin);
    }

    /// <summary>The drive, its pause menu and its end each offer either the replay or the card that unlocks it.</summary>
    static void AddGate(SceneDraft scene, Recorder recorder, ReplayScreen screen)
    {
        // Both buttons of each pair start hidden; the gate holds them in two lists, by whether the
        // replay is available.
        SceneObject open = DriveButton("ReplayButton", Icons.Replay, Control.Replay, screen.Open).Hidden().Owner;
        // The delegates run in the order they are added, so the game is paused before the rewarded
        // card is shown. The menu buttons below call the second step alone.
        Action pauseForCard = Pause.PauseGame;
        pauseForCard += ReplayAvailableCheck.ShowRewardedForReplay;
        SceneObject unlock = DriveButton("ReplayForCard", Icons.Replay, Control.Replay, pauseForCard).Hidden()
            .Holding(Glyph(Icons.Lock, 16).Tinted(Theme.Accent).At(Anchor.TopRight)).Owner;
        scene.DriveIcons.Add(scene.Controller.replayControls = Row(open, unlock).Named("ReplayControls"));

        var gate = new ReplayAvailableCheck { activateIfAvailable = [open], activateIfUnavailable = [unlock] };
        recorder.Owner.Add(gate);
        // Each pass adds one button to either list. With the drive's pair already there, both
        // lists end with three entries: drive, pause menu and game over.
        foreach (List<SceneObject> menu in new[] { scene.PauseButtons, scene.GameOverButtons })
        {
            open = Button("replay", screen.Open, Icons.Replay).Hidden().Owner;
            unlock = Button("replay_for_ad", ReplayAvailableCheck.ShowRewardedForReplay, Icons.Video).Hidden().Owner;
            menu.AddRange(open, unlock);
            gate.activateIfAvailable = [.. gate.activateIfAvailable, open];
            gate.activateIfUnavailable = [.. gate.activateIfUnavailable, unlock];
        }
    }

    static SceneObject Key(string caption) => KeyCap(caption).At(Anchor.Bottom, 0, -12);
}
