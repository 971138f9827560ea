/*
 * Lays out a page with one track card between two arrows, and a row of version buttons, customise
 * button and start button below. Most controls are also written into fields of the track list,
 * which is itself attached to the page as a component and drives them from there. Other modes can
 * call Build with their own name and list.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The page on which a track of a catalogue, and its version, is chosen and the drive is started.</summary>
static class TrackScreen
{
    public const float PictureWidth = 768, PictureHeight = 428;

    public static SceneObject Build(SceneDraft scene, string name, tracks list)
    {
        // Must come before the actions row, because this call is what fills
        // list.customizationButton.
        SceneObject options = TrackOptions.Build(list);
        SceneObject chooser = Row(
            IconButton("PrevTrack", Icons.Left, list.PrevTrack).Sized(56, 96),
            Cards(list),
            IconButton("NextTrack", Icons.Right, list.NextTrack).Sized(56, 96)).Gap(Theme.Margin).Aligned(Anchor.Centre);
        Button start = PrimaryButton("start", scene.Controller.StartGameFromPrefs, Icons.Play).Sized(220, 56);
        // Two gaps wider than the picture, which matches a card's outer width: Card pads its panel
        // by one gap on either side.
        SceneObject actions =
            Row(VersionButtons(list), Spacer(), list.customizationButton, start).Sized(PictureWidth + 2 * Theme.Gap);

        SceneObject page = Page(name, "choose_track", scene.Menu.Back, chooser, Row(actions).Aligned(Anchor.Centre));
        page.Require<FocusScope>().First = start;
        return page.Holding(options).With(list);
    }

    /// <summary>A picture, or whatever takes its place, over a name and a number.</summary>
    public static SceneObject Card(string name, SceneObject view, Label title, Label number) =>
        Panel(name, view.Sized(PictureWidth, PictureHeight),
            Row(title.Grow(), number.Tinted(Theme.Muted)).Pad(Theme.Wide, Theme.Gap))
            .Pad(Theme.Gap).Gap(Theme.Gap);

    /// <summary>
    /// The blank card's picture, name and number go into the list's fields through Out. The other
    /// cards come from the trackUI that each entry holds at this moment, in catalogue order.
    /// </summary>
    static SceneObject Cards(tracks list)
    {
        list.blankTrackUI = Card("TrackCard", Box("Window", Picture().Out(out list.blankTrackRawImage)),
            Title("choose_track").Out(out list.blankTrackName), Value().Out(out list.blankTrackNumber));
        return Row([list.blankTrackUI, .. list.track.Select(entry => entry.trackUI)]);
    }

    /// <summary>
    /// Builds one hidden button as an example and hands it to the list, with its picture and
    /// caption already wired to the TrackVersionButton component.
    /// </summary>
    static SceneObject VersionButtons(tracks list)
    {
        var version = new TrackVersionButton();
        Button example = Choice("version_dry", version.OnClick).Named("Version").AtLeast(120, Theme.ControlHeight).Hidden();
        example.Holding(Picture().Sized(28, 28).Out(out version.buttonRawImage));
        version.buttonText = example.Caption();
        version.buttonText.UpperCase = true;
        list.trackVersionButtonExample = example.Owner.Add(version);
        return Row(example).Named("Versions");
    }
}
