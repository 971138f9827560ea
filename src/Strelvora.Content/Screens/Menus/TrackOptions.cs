/*
 * Builds the dialog for a track's driving conditions and the button that shows it. Build stores
 * the setting rows and that button on the track list as well as placing the rows in the dialog, so
 * the list must be passed through here before a page uses its button. The time row is shared with
 * the settings page of the pause menu.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The dialog over a track's card in which the time of day and the traffic are set.</summary>
static class TrackOptions
{
    /// <summary>Builds the hidden dialog, and the list's button that opens it.</summary>
    public static SceneObject Build(tracks list)
    {
        var volume = new TrafficVolumeCustomize();
        var speed = new TrafficSpeedCustomize();
        var lanes = new TrafficChangeLaneProbabilityCustomize();
        list.trafficSettings =
        [
            Setting("traffic_volume", Slider(changed: _ => volume.TrafficVolumeChange()).With(volume),
                value => $"{TrafficVolumeCustomize.CarsAt(value)}"),
            Setting("traffic_speed",
                Slider(TrafficSpeedCustomize.Slowest, TrafficSpeedCustomize.Fastest, changed: _ => speed.TrafficSpeedChange())
                    .With(speed),
                value => $"{value * 100:0}%"),
        ];
        list.trafficChangeLaneProbability = Setting("traffic_lane_changes",
            Slider(0, TrafficChangeLaneProbabilityCustomize.Most, true, _ => lanes.TrafficChangeLaneProbabilityChange())
                .With(lanes),
            value => $"{value:0}");

        // Both callbacks capture this variable and read it only when clicked, by which time the
        // return statement has filled it.
        SceneObject? dialog = null;
        list.customizationButton = IconButton("Customize", Icons.Sliders, () => dialog!.Active = true).Sized(56, 56).Owner;
        return dialog = Dialog("TrackOptions", "track_options", () => dialog!.Active = false,
        [
            TimeRow(inGame: false).AtLeast(560, Theme.ControlHeight),
            .. list.trafficSettings,
            list.trafficChangeLaneProbability,
        ]).Hidden();
    }

    /// <param name="inGame">For the pause menu: it moves the running clock.</param>
    public static SceneObject TimeRow(bool inGame)
    {
        // The component is made first so that the slider's callback can capture it; the same value
        // label goes to the component and into the row.
        var time = new TrackTimeCustomize { timeLable = Value(), inGame = inGame };
        return SliderRow("time_of_day", Slider(changed: _ => time.TimeChange()).With(time), time.timeLable);
    }

    /// <summary>
    /// Out declares the value label inside the second argument, which is evaluated before the
    /// third, so the readout and the row share one label.
    /// </summary>
    static SceneObject Setting(string term, Slider slider, Func<float, string> describe) =>
        SliderRow(term, slider.With(new SliderReadout { label = Value().Out(out Label value), describe = describe }), value);
}
