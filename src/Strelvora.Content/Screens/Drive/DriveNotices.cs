/*
 * Builds the notices of a drive and sorts them into the draft's lists: three go with the readouts
 * of the top bar, the drag race button with the driving controls. The notification and the
 * countdown each get a controller, and both controllers sit on one separate object, because the
 * widgets they work on start hidden. The drag race clock and button have no controller here; the
 * game controller keeps their references instead.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>What appears over the middle of the road: notifications, the countdown, and a drag race's button and clock.</summary>
static class DriveNotices
{
    const float NoticeWidth = 900;

    public static void AddTo(SceneDraft scene)
    {
        SceneObject controllers = scene.Add("Notices");
        scene.Readouts.Add(Notification(controllers));
        scene.Readouts.Add(Countdown(controllers));
        scene.Readouts.Add(DragRaceClock(scene.Controller));
        scene.Controls.Add(DragRaceButton(scene.Controller));
    }

    // A notice hangs from its place above the road, and a long one wraps into even lines as a sentence does.
    static SceneObject Notification(SceneObject controllers)
    {
        Label line = Readout("", 38).Named("Notification").Aligned(Anchor.Centre).At(new Vector2(0.5f, 0.8f));
        (line.Wraps, line.EvenLines, line.Rect.Pivot) = (true, true, Anchor.Top);
        // Only the width is limited. A text wider than 900 wraps, and since the pivot is at the
        // top, further lines are added downwards while the first stays at 0.8 of the height.
        line.Rect.MaxSize = new Vector2(NoticeWidth, float.PositiveInfinity);
        controllers.Add(new NotificationsController
        {
            notificationObject = line.Owner,
            notificationText = line,
            defaultTextColor = Theme.Gold,
            notificationAudioClip = RaceSounds.Notice,
            notificationAudioSource = controllers.Add<AudioSource>(),
        });
        return line.Hidden().Owner;
    }

    static SceneObject Countdown(SceneObject controllers)
    {
        Image sweep = Rim(Color.White, Round, 14).Filling(8);
        // With a radial fill the white rim can be drawn as part of a circle, which lets the
        // countdown controller run it round the number.
        sweep.FillMode = FillMode.Radial;
        Label number = Readout("3", 84).Filling().Aligned(Anchor.Centre);
        SceneObject dial = Box("Countdown", Shape(Theme.Glass, Round).Filling(), sweep, number)
            .Sized(160, 160).At(new Vector2(0.5f, 0.72f)).Hidden();
        controllers.Add(new CountdownController
        {
            countdown_Object = dial,
            countdown_Background = sweep,
            countdown_Text = number,
            countdown_AudioClip = RaceSounds.Pip,
            countdown_End_AudioClip = RaceSounds.Go,
            countdown_AudioSource = controllers.Add<AudioSource>(),
        });
        return dial;
    }

    /// <summary>
    /// The figure has a fixed width and is aligned right, so the chip does not change size as the
    /// digits do. It has the same anchor and offset as the button below, so the two would overlap
    /// if shown together.
    /// </summary>
    static SceneObject DragRaceClock(GameController game) => game.dragRaceCounterObject =
        Chip("DragRaceClock",
            Glyph(Icons.Stopwatch, 36).Tinted(Theme.Accent),
            Readout("", 44).Sized(160).Aligned(Anchor.Right).Out(out game.dragRaceCounterText)).At(Anchor.Top, 0, 84).Hidden();

    static SceneObject DragRaceButton(GameController game)
    {
        Button start = PrimaryButton("start_drag_race", GameController.StartDragRace, Icons.Flag).Sized(0, 56)
            .Holding(KeyCap(Bindings.Of(Control.StartRace).Caption)).With(new KeyFinger { control = Control.StartRace });
        // The key gets to the button through KeyFinger, so the button needs no focus and stays out
        // of the way of focus navigation.
        start.Focusable = false;
        return game.dragRaceStartButton = start.At(Anchor.Top, 0, 84).Hidden().Owner;
    }
}
