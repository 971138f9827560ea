namespace Strelvora.Game;

/// <summary>The lines of the finish panel that set a time against the best one.</summary>
public sealed class BestTimePanel : Component
{
    public SceneObject newBestTimeElement = null!, oldBestTimeElement = null!;
    public Label newBestTimeValueText = null!, newBestTimeDiffValueText = null!;
    public Label oldBestTimeValueText = null!, currentTimeResultValueText = null!, currentTimeResultDiffValueText = null!;

    /// <summary>Shows a time, and stores it if it is strictly better.</summary>
    public void Record(float elapsed, FloatPref bestTime)
    {
        float best = bestTime.Value;
        bool first = best == MissionProgress.NoBestTime, better = first || elapsed < best;
        (newBestTimeElement.Active, oldBestTimeElement.Active) = (better, !better);
        if (better) bestTime.Value = elapsed;

        string difference = GameController.GetTimeFromFloatForTopBar(MathF.Abs(best - elapsed));
        newBestTimeValueText.Text = currentTimeResultValueText.Text = GameController.GetTimeFromFloatForTopBar(elapsed);
        oldBestTimeValueText.Text = GameController.GetTimeFromFloatForTopBar(best);
        (newBestTimeDiffValueText.Text, currentTimeResultDiffValueText.Text) = ($"-{difference}", $"+{difference}");
        newBestTimeDiffValueText.Owner.Active = !first;
    }
}
