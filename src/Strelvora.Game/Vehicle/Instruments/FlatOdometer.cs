using System.Globalization;

namespace Strelvora.Game;

/// <summary>The points display: the balance, with the unbanked points of a running drive, as on a mileage counter.</summary>
public sealed class FlatOdometer : Component
{
    /// <summary>Raised by whoever changes the balance.</summary>
    public static bool needUpdatePoints;

    // Counts the raisings, so that every display redraws and not only the one that lowers the flag.
    static int refreshes;

    public Label OdometerText = null!;

    int refreshesSeen;

    public static string Format(long points)
    {
        int digits = points.ToString(CultureInfo.InvariantCulture).Length switch { < 4 => 4, < 6 => 6, 6 => 7, _ => 8 };
        return string.Join(' ', points.ToString("D" + digits, CultureInfo.InvariantCulture).ToCharArray());
    }

    protected override void OnEnable() => Redraw();

    protected override void OnUpdate()
    {
        if (needUpdatePoints) (needUpdatePoints, refreshes) = (false, refreshes + 1);
        if (refreshesSeen != refreshes) Redraw();
    }

    void Redraw()
    {
        refreshesSeen = refreshes;
        bool earning = GameController.gameMode != GameModes.Race && GameController.obj is { gameStarted: true };
        OdometerText.Text = Format((long)Points.Balance + (earning ? Maths.RoundToInt(GameController.obj.pointsBySession) : 0));
    }
}
