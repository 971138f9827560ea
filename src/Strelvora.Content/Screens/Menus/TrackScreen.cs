using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The page on which a track of a catalogue, and its version, is chosen and the drive is started.</summary>
static class TrackScreen
{
    const float PictureWidth = 768, PictureHeight = 428;

    public static SceneObject Build(SceneDraft scene, string name, tracks list)
    {
        SceneObject options = TrackOptions.Build(list);
        SceneObject chooser = Row(
            IconButton("PrevTrack", Icons.Left, list.PrevTrack).Sized(56, 96),
            Card(list),
            IconButton("NextTrack", Icons.Right, list.NextTrack).Sized(56, 96)).Gap(Theme.Margin).Aligned(Anchor.Centre);
        Button start = PrimaryButton("start", scene.Controller.StartGameFromPrefs, Icons.Play).Sized(220, 56);
        SceneObject actions = Row(VersionButtons(list), Spacer(), list.customizationButton, start).Sized(PictureWidth + 2 * Theme.Gap);

        SceneObject page = Page(name, "choose_track", scene.Menu.Back, chooser, Row(actions).Aligned(Anchor.Centre));
        page.Require<FocusScope>().First = start;
        return page.Holding(options).With(list);
    }

    static SceneObject Card(tracks list) => list.blankTrackUI = Panel("TrackCard",
        Box("Window", Picture().Out(out list.blankTrackRawImage)).Sized(PictureWidth, PictureHeight),
        Row(Title("choose_track").Grow().Out(out list.blankTrackName), Value().Tinted(Theme.Muted).Out(out list.blankTrackNumber))
            .Pad(Theme.Wide, Theme.Gap)).Pad(Theme.Gap).Gap(Theme.Gap);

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
