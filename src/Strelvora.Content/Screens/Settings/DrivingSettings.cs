/*
 * Builds the driving tab from two sections, input and car, whose rows read and write DrivingPrefs.
 * The same code serves the main menu and the pause menu, and inGame decides whether a change also
 * reaches the running drive and which note closes the tab. The assist rows have their own button
 * pairs, coordinated by one HelpersMenu component.
 */
using static Strelvora.Content.SettingRows;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The tab for steering, pedals, gearbox and assists.</summary>
static class DrivingSettings
{
    /// <summary>
    /// The position is the stored value, so steering_tilt is 1. The hints are built from the same
    /// array, and reordering it would change the meaning of saved preferences.
    /// </summary>
    static readonly string[] steeringSources = ["steering_buttons", "steering_tilt", "steering_wheel"];

    public static SceneObject Build(GameController game, bool inGame)
    {
        // Null in the main menu, where the rows then only store the choice.
        Action? apply = inGame ? game.ChangeControlsSettingsInGame : null;
        // Each source needs a text whose term ends in _hint. OneOf hides these notes and shows the
        // one that matches the stored source.
        SceneObject[] hints = [.. steeringSources.Select(source => Note($"{source}_hint").Owner)];
        // The controller is made with its slider and then attached to that same slider in the row
        // below, so each holds the other.
        var sensitivity = new SensitivityController { sensitivitySlider = Slider() };
        var assistance = new SteerAssistantController { steerAssistantSlider = Slider() };
        return Sections(
            Section("driving_input",
            [
                ChoiceRow("steering_source", DrivingPrefs.Controls, apply, Options(steeringSources))
                    .With(OneOf(DrivingPrefs.Controls, hints)),
                PercentRow("steering_sensitivity", sensitivity.sensitivitySlider.With(sensitivity)),
                PercentRow("steering_assistance", assistance.steerAssistantSlider.With(assistance)),
                ChoiceRow("pedals", DrivingPrefs.Pedals, apply, Options("pedals_buttons", "pedals_sliders")),
                Spacer(),
                .. hints,
            ]),
            Section("driving_car",
                ChoiceRow("gearbox", DrivingPrefs.Gearbox, apply, Options("gearbox_automatic", "gearbox_manual")),
                ChoiceRow("wheel_drive", DrivingPrefs.WheelDrive, null,
                    Options("wheel_drive_rear", "wheel_drive_front", "wheel_drive_all")),
                Assists(),
                Spacer(),
                Note(inGame ? "settings_next_drive" : "driving_assists_hint")));
    }

    /// <summary>
    /// HelpersMenu receives three pairs of marks and is attached to the column that holds the rows,
    /// so it lives and is enabled together with them.
    /// </summary>
    static SceneObject Assists()
    {
        var menu = new HelpersMenu();
        return Column(
            Assist("assist_abs", DrivingPrefs.Abs, out menu.abs),
            Assist("assist_tcs", DrivingPrefs.Tcs, out menu.tcs),
            Assist("assist_esp", DrivingPrefs.Esp, out menu.esp)).Gap(Theme.Margin).With(menu);
    }

    static SceneObject Assist(string term, IntPref pref, out SceneObject[] marks)
    {
        Button on = State("assist_on", 0, out SceneObject onMark), off = State("assist_off", 1, out SceneObject offMark);
        // Indexed by stored value: 0 is on and 1 is off, the reverse of the usual switch. The row
        // shows off on the left all the same, so the order on screen must not be taken for the
        // order here.
        marks = [onMark, offMark];
        return OptionRow(term, off, on).Gap(Theme.Tight);

        // The mark covers its button, and makes it look like any other chosen option.
        Button State(string caption, int value, out SceneObject mark)
        {
            Label label = Text(caption).Tinted(Theme.OnAccent).Aligned(Anchor.Centre).Filling(Theme.Gap, 0);
            Image plate = Shape(Theme.Accent).Named("Mark").Filling().Holding(label);
            (label.Bold, plate.Gradient, mark) = (true, Theme.Shade, plate.Owner);
            // A third of the control width after two gaps, the share of one button in a row of
            // three, so these pairs line up with the three-way choices.
            return Choice(caption).Pad(Theme.Gap, Theme.Tight).Sized((ControlsWidth - 2 * Theme.Tight) / 3).Holding(mark)
                .With(new HelpersSettings { prefName = pref.Key, value = value });
        }
    }
}
