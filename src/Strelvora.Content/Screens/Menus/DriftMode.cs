/*
 * Adds drift to the mode screen. AddTo fills the track selector from the catalogue, giving the
 * generator's entry the track creator and the card built here. It then adds the track page to the
 * menu, and a mode card that leads there. The card's two sliders both make a new course when they
 * are moved.
 */
using static Strelvora.Content.UiKit;
using static Strelvora.Game.DriftTrackLenghtSlider;

namespace Strelvora.Content;

/// <summary>The way from the mode screen into a drift drive.</summary>
static class DriftMode
{
    // The catalogue's entry that stands for the generator. It comes last.
    const string Generated = "generated";

    /// <summary>
    /// Read once and shared. AddTo changes copies made by "with", so these entries never hold
    /// objects of a scene.
    /// </summary>
    static readonly tracks.Tracks[] catalogue = DataFiles.Read<tracks.Tracks[]>("drift-tracks.json");

    public static void AddTo(SceneDraft scene)
    {
        GameController game = scene.Controller;
        SceneObject card = CourseCard(game.trackMiniMap.Require<CreateTrackTask>());
        tracks list = game.driftTrackSelector = new tracks
        {
            trackPrefsName = "driftTrack",
            track = [.. catalogue.Select(entry =>
                entry.name == Generated ? entry with { trackGO = game.testtrackCreator, trackUI = card } : entry)],
        };
        Action open = scene.Menu.Add(TrackScreen.Build(scene, "DriftTracks", list).With(new CoursePage()));
        Action select = SelectMode.SelectDriftMode;
        Texture picture = Resources.Load<Texture>(CircuitPictures.Drift);
        // Delegates run in the order they are added: the mode is selected before its page opens.
        scene.ModeCards.Add(MainMenuScreen.ModeCard("mode_drift", Icons.Drift, picture, select + open).Owner);
    }

    static SceneObject CourseCard(CreateTrackTask task)
    {
        Label length = Value(), bends = Value();
        // Appended, because RaceMode adds its own label to the same task, and replacing the array
        // would drop it.
        task.trackLengthText = [.. task.trackLengthText, length];
        SceneObject sizes = Column(
            Note("track_generated_description"),
            Spacer(),
            Size("course_length", length, new() { lenghtType = LenghtType.TrackLenght, trackCreator = task }),
            Size("course_bends", bends,
                new() { lenghtType = LenghtType.TurnsLenght, trackCreator = task, turnLenghtValueText = bends }))
            .Gap(Theme.Margin).Pad(Theme.Wide).Grow().Sized(0, TrackScreen.PictureHeight);
        return TrackScreen.Card("CourseCard", Row(CourseWidgets.Map(TrackScreen.PictureHeight), sizes),
            Title("track_generated"), Value($"{catalogue.Length}/{catalogue.Length}")).Hidden();
    }

    static SceneObject Size(string term, Label value, DriftTrackLenghtSlider size) => Column(
        Row(Text(term).Named("Caption").Grow(), value),
        Slider(0, Most, wholeNumbers: true, _ =>
        {
            // The new value is not passed on. The component is added to the slider's own object
            // below, and has to take up the change before a course is made.
            size.ChangeDriftTrackLenght();
            size.CreateNewTrack();
        }).With(size)).Named(term);
}
