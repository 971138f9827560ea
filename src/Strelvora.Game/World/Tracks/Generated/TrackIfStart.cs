/*
 * Decides on a segment's first frame whether it carries the start line, and in a race turns the
 * player's later crossing of that line into a cup, a prize and the result screen.
 */
namespace Strelvora.Game;

/// <summary>The line across the first segment of a generated track. In a race it judges the finish.</summary>
public sealed class TrackIfStart : Component, ITriggerListener
{
    /// <summary>The race is over.</summary>
    public static bool finish;

    public MeshRenderer renderer = null!;
    public Material startMaterial = null!;
    public SceneObject finishLine = null!;

    bool start;

    public void OnTriggerEnter(Collider other)
    {
        if (!start || finish || other.Owner.Tag != Tags.Player || Recorder.isPlay) return;
        GameController game = GameController.obj;
        // More than half the path must have been driven, so that pulling away over the line is no
        // finish: on a path of length 3000, 1500 is refused and 1501 counts.
        if (game.gameOverShown || game.distanceBySession <= LevelGenerator.Instance!.Path.Length / 2) return;

        finish = true;
        Cup cup = CreateTrackTask.CupFor(CreateTrackTask.obj.trackTimer, CoursePrefs.GoldTime.Value);
        float prize = CreateTrackTask.PrizeFor(cup, CoursePrefs.Prize.Value);
        if (cup != Cup.Missed)
        {
            CoursePrefs.Kept.Value = 0;
            GameController.CollectPoints((int)prize);
        }
        game.ShowRaceResult(cup, Maths.RoundToInt(prize));
    }

    protected override void OnFirstFrame()
    {
        finish = false;
        // The count is 1 only while the first segment stands alone, so later ones switch their
        // line and collider off.
        start = LevelGenerator.Instance!.Segments.Count == 1 && GameController.gameMode == GameModes.Race;
        Require<BoxCollider>().Enabled = finishLine.Active = start;
        if (start) renderer.Materials = [startMaterial];
    }
}
