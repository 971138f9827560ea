/*
 * Shows the key bindings as two read-only tables side by side, one for driving and one for the
 * rest. Each table turns its control and term pairs into lines, asking Bindings for the current
 * control and drawing its key and its pad input as key caps. The tables are filled while the tab
 * is built.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The tab that lists the key and the pad button of every control.</summary>
static class ControlsList
{
    /// <summary>
    /// The headings and the lines use the same two widths, which keeps the key and pad columns
    /// under their titles.
    /// </summary>
    const float RowHeight = 36, KeyWidth = 120, PadWidth = 170;

    /// <summary>
    /// The order here is the order of the lines on screen.
    /// </summary>
    static readonly (Control Control, string Term)[] driving =
    [
        (Control.Throttle, "key_throttle"), (Control.Brake, "key_brake"),
        (Control.SteerLeft, "key_steer_left"), (Control.SteerRight, "key_steer_right"),
        (Control.Handbrake, "key_handbrake"), (Control.Nitro, "key_nitro"), (Control.SlowMotion, "key_slow_motion"),
        (Control.GearUp, "key_gear_up"), (Control.GearDown, "key_gear_down"), (Control.Engine, "key_engine"),
    ];

    static readonly (Control Control, string Term)[] others =
    [
        (Control.Camera, "key_camera"), (Control.RearView, "key_rear_view"),
        (Control.Lights, "key_lights"), (Control.HighBeam, "key_high_beam"),
        (Control.IndicatorLeft, "key_indicator_left"), (Control.IndicatorRight, "key_indicator_right"),
        (Control.Hazard, "key_hazard"), (Control.GiveWay, "key_give_way"),
        (Control.StartRace, "key_start_race"), (Control.Pause, "pause"),
    ];

    public static SceneObject Build() => SettingRows.Sections(Table(driving), Table(others));

    static SceneObject Table((Control Control, string Term)[] controls) => Panel("Bindings",
    [
        Row(Spacer(), Heading("controls_keyboard").Sized(KeyWidth), Heading("controls_pad").Sized(PadWidth)),
        .. controls.Select(entry => Line(entry.Term, Bindings.Of(entry.Control))),
    ]).Gap(Theme.Gap).Sized(1);

    // A long name in some language takes a second line rather than shrink, and the keys keep to their columns.
    static SceneObject Line(string term, Binding binding)
    {
        SceneObject line = OptionRow(term, Row(KeyCap(binding.Caption)).Sized(KeyWidth), OnPad(binding).Sized(PadWidth))
            .AtLeast(0, RowHeight);
        // Relies on OptionRow naming its label Caption; if that name changes, Find has nothing to
        // return and building the tab fails.
        line.Find("Caption")!.Require<Label>().Wraps = true;
        return line;
    }

    /// <summary>
    /// The order of the arms matters. A trigger or the left stick's X axis wins over a button, the
    /// four directions come before the general button arm, and a binding with neither gives an
    /// empty row that still holds the column's width. For example, LeftX with AxisSign -1 shows ←
    /// beside the stick's name, while a sign of 0 or more shows →.
    /// </summary>
    static SceneObject OnPad(Binding binding) => (binding.Axis, binding.Button) switch
    {
        (PadAxis.RightTrigger, _) => Row(KeyCap("RT")),
        (PadAxis.LeftTrigger, _) => Row(KeyCap("LT")),
        (PadAxis.LeftX, _) => Pushed("pad_left_stick", binding.AxisSign < 0 ? "←" : "→"),
        (_, PadButton.Up) => Pushed("pad_directions", "↑"),
        (_, PadButton.Down) => Pushed("pad_directions", "↓"),
        (_, PadButton.Left) => Pushed("pad_directions", "←"),
        (_, PadButton.Right) => Pushed("pad_directions", "→"),
        (_, { } button) => Row(KeyCap(Lettering(button))),
        _ => Row(),
    };

    static SceneObject Pushed(string term, string arrow) => Row(KeyCap(arrow), Note(term));

    /// <summary>
    /// Buttons without a lettering of their own appear under their enum name, so a new PadButton
    /// shows up untranslated rather than failing.
    /// </summary>
    static string Lettering(PadButton button) => button switch
    {
        PadButton.South => "A",
        PadButton.East => "B",
        PadButton.West => "X",
        PadButton.North => "Y",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftStick => "L3",
        PadButton.RightStick => "R3",
        _ => button.ToString(),
    };
}
