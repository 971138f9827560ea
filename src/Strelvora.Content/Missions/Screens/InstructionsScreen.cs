/*
 * Lays out the mission window and wires it to an InstructionsWindow. That object is made first,
 * because buttons take its methods as handlers and the layout calls fill its fields while they
 * build the widgets. Task makes the column of goals and rewards, Car the column with the track
 * picture, car figures and control settings. Only when everything is in place is the window
 * attached to the screen, which is returned hidden.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The template of the window that explains a mission. It keeps to the left, beside the mission's car.</summary>
static class InstructionsScreen
{
    const float TaskWidth = 340, CarWidth = 250;

    // The sheet is twice as wide as a garage panel, so the car beside it stands further right.
    const float CarShift = 0.26f;

    public static SceneObject Build()
    {
        var window = new InstructionsWindow
        {
            bg = Scrim().Tinted(Theme.Scrim.WithAlpha(0.35f)).Owner,
            carShiftBesideSheet = CarShift,
        };
        // Kept in a local because it is needed twice: in the bottom row and as the first focus.
        Button go = PrimaryButton("start", window.Accept, Icons.Play).Grow();
        window.backButton = IconButton("back", Icons.Back, window.Back).AsBack().Owner;

        // Arguments are evaluated in order, so the title and the fields set in Task and Car are
        // filled by the time Menu is entered.
        SceneObject screen = Menu("MissionInstructions",
            window.bg,
            Panel("Sheet",
                window.missionNameText = Title("mode_missions"),
                Row(Task(window), Car(window)).Gap(Theme.Margin).Aligned(Anchor.TopLeft),
                Row(window.backButton, go)).At(Anchor.Left, Theme.Margin));
        screen.Require<FocusScope>().First = go;
        // The window is attached last, with its fields already set.
        return screen.With(window).Hidden();
    }

    /// <summary>
    /// Each row hands its Line back through an out argument straight into the window, which works
    /// only while those members are fields, not properties. The reset button sits inside the best
    /// time row, so it is shown and hidden along with it.
    /// </summary>
    static SceneObject Task(InstructionsWindow window) => Column(
        window.missionText = Paragraph("mode_missions"),
        Divider(),
        Line(out window.finish, Icons.Flag, "goal_finish"),
        Line(out window.parking, Icons.Parking, "goal_parking"),
        Line(out window.checkPoints, Icons.Pin, "goal_checkpoints"),
        Line(out window.distance, Icons.Road, "goal_distance"),
        Line(out window.overtakes, Icons.Car, "goal_overtakes"),
        Line(out window.drift, Icons.Drift, "goal_drift"),
        Line(out window.lives, Icons.Heart, "goal_lives", Theme.Danger),
        Line(out window.timeLimit, Icons.Stopwatch, "goal_time"),
        Line(out window.bestTime, Icons.Star, "best_time")
            .Holding(IconButton("ResetBestTime", Icons.Trash, window.ResetBestTime).Sized(36, 36)),
        Divider(),
        Line(out window.reward, Icons.Coin, "goal_reward", Theme.Accent),
        CupLine(out window.goldReward, out window.goldTimeValueText, Theme.Gold),
        CupLine(out window.silverReward, out window.silverTimeValueText, Theme.Silver),
        CupLine(out window.bronzeReward, out window.bronzeTimeValueText, Theme.Bronze)).Sized(TaskWidth);

    static SceneObject Car(InstructionsWindow window)
    {
        window.trackObject = Cover(new Texture(16, 9)).Sized(0, 150);
        // Taken from the cover made just above, so the two lines cannot change places.
        window.trackImage = PictureOf(window.trackObject);
        // The position of an icon is the number stored in the setting: 0 for the keyboard, 1 for
        // tilt, 2 for the wheel. Reordering the icons would change what a saved choice means.
        window.steeringSettings = Chooser(DrivingPrefs.Controls, Icons.Keyboard, Icons.Tilt, Icons.SteeringWheel);
        // The same icons without buttons. The window holds the row and each glyph, so it can
        // address them apart from the chooser that shares their row.
        window.steeringIndicators = Row(window.touchControlsIndicator = Glyph(Icons.Keyboard).Owner,
            window.accelControlsIndicator = Glyph(Icons.Tilt).Owner,
                window.steeringWheelControlsIndicator = Glyph(Icons.SteeringWheel).Owner);
        window.pedalsSettings = Chooser(DrivingPrefs.Pedals, Icons.Throttle, Icons.Sliders);
        window.pedalsIndicators = Row(
            window.touchPedalsIndicator = Glyph(Icons.Throttle).Owner, window.sliderPedalsIndicator = Glyph(Icons.Sliders).Owner);

        return Column(
            window.trackObject,
            Row(window.carSpecsTextLeft = Specs(Theme.Muted, Anchor.TopLeft).Grow(),
                window.carSpecsTextRight = Specs(Theme.Ink, Anchor.TopRight)),
            Row(Note("mission_steering").Grow(), window.steeringSettings, window.steeringIndicators),
            Row(Note("mission_pedals").Grow(), window.pedalsSettings, window.pedalsIndicators)).Sized(CarWidth);
    }

    static Label Specs(Color color, Vector2 alignment)
    {
        Label lines = Value().Tinted(color).Aligned(alignment);
        lines.FontSize = Theme.SmallText;
        return lines;
    }

    static SceneObject Chooser(IntPref setting, params Icon[] options)
    {
        // Names join the setting's key and the option's number, which keeps the buttons of one
        // chooser distinct.
        Button[] buttons =
            [.. options.Select((icon, value) => IconButton($"{setting.Key}{value}", icon).Sized(40, 40).AsChoice())];
        // The assignment stores the choice and passes the same number on to Mark. Each handler
        // captures its own value, as foreach makes a new variable for each round.
        foreach ((int value, Button button) in buttons.Index()) button.Clicked += () => Mark(setting.Value = value);
        // Marks again from the stored setting whenever the row is enabled, so a choice made
        // elsewhere shows up here.
        return Row([.. buttons]).Gap(Theme.Tight).With(new OnEnableEvent { onEnableEvent = () => Mark(setting.Value) });

        void Mark(int chosen)
        {
            // The chosen option is the one that cannot be pressed: with 1 stored, the second
            // button is off and the others are on. A number outside the options leaves them all
            // on.
            foreach ((int value, Button button) in buttons.Index()) button.Interactable = value != chosen;
        }
    }

    static SceneObject Line(out InstructionsWindow.Line line, Icon icon, string term, Color? tint = null)
    {
        SceneObject row = Row(Glyph(icon).Tinted(tint ?? Theme.Muted), Text(term).Grow(), Value().Out(out Label value))
            .Named(term).Gap(12);
        // Pairs the whole row with its value label, so the window can hide the row as well as
        // write the number.
        line = new(row, value);
        return row;
    }

    static SceneObject CupLine(out InstructionsWindow.Line line, out Label time, Color color)
    {
        // Two labels take values here: the time beside the cup goes out on its own, and the reward
        // becomes the value of the line.
        SceneObject row = Row(Glyph(Icons.Cup).Tinted(color), time = Value().Aligned(Anchor.Left).Grow(),
            Value().Out(out Label reward), Glyph(Icons.Coin, 20).Tinted(Theme.Accent)).Gap(12);
        line = new(row, reward);
        return row;
    }
}
