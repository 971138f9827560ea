/*
 * Reads the session's totals once per opening, so the figures stand still while the panel is up.
 */
namespace Strelvora.Game;

/// <summary>What the drive has come to, as its panel opens.</summary>
public sealed class DriveSummary : Component
{
    public Label distance = null!, overtakes = null!, points = null!;

    protected override void OnEnable()
    {
        GameController game = GameController.obj;
        // The session counts metres, and InChosenUnit is given kilometres: 1500 goes in as 1.5.
        float kilometres = game.distanceBySession / 1000;
        distance.Format($"{GameController.InChosenUnit(kilometres):0.0} {(GameController.imperialSystem ? "mi" : "km")}");
        // The cast drops any fraction.
        overtakes.SetNumber((int)game.overtakesBySession);
        points.Text = $"+{Points.Grouped(game.BankedInDrive)}";
    }
}
