namespace Strelvora.Content;

/// <summary>The way from the mode screen into a drift drive.</summary>
static class DriftMode
{
    static readonly tracks.Tracks[] catalogue = DataFiles.Read<tracks.Tracks[]>("drift-tracks.json");

    public static void AddTo(SceneDraft scene)
    {
        tracks list = scene.Controller.driftTrackSelector = new tracks { trackPrefsName = "driftTrack", track = catalogue };
        Action open = scene.Menu.Add(TrackScreen.Build(scene, "DriftTracks", list));
        Texture picture = Resources.Load<Texture>("TrackPictures/Country");
        Action select = SelectMode.SelectDriftMode;
        scene.ModeCards.Add(MainMenuScreen.ModeCard("mode_drift", Icons.Drift, picture, select + open).Owner);
    }
}
