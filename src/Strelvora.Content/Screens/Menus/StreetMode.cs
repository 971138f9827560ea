/*
 * Reads the street tracks from tracks.json once, builds the page for choosing among them, and adds
 * the mode card that leads there.
 */
namespace Strelvora.Content;

/// <summary>The way from the mode screen into a street drive.</summary>
static class StreetMode
{
    static readonly tracks.Tracks[] catalogue = DataFiles.Read<tracks.Tracks[]>("tracks.json");

    public static void AddTo(SceneDraft scene)
    {
        tracks list = scene.Controller.trackSelector = new tracks { track = catalogue };
        scene.Controller.testTrackResPath = TrackTemplates.TestDrive;
        Action open = scene.Menu.Add(TrackScreen.Build(scene, "StreetTracks", list));
        // The card borrows the first track's picture, so the catalogue needs at least one entry.
        Texture picture = Resources.Load<Texture>(catalogue[0].blankUITrackRawImageTexture);
        Action select = SelectMode.SelectTrafficMode;
        // The combined delegate runs select before open.
        scene.ModeCards.Add(MainMenuScreen.ModeCard("mode_street", Icons.Road, picture, select + open).Owner);
    }
}
