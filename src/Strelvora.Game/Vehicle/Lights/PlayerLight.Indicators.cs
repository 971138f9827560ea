/*
 * Blinks the indicator flares and lamps according to the static indicatorStatus, which the
 * indicator buttons set. OnUpdate flips one blink phase for both sides, combines it with the
 * status into what should be lit now, and calls ShowSide for each side only when that has changed.
 */
namespace Strelvora.Game;

public sealed partial class PlayerLight
{
    public const int IndicatorsOff = 0, Hazard = 1, IndicatingRight = 2, IndicatingLeft = 3;

    // The game seconds for which a lamp is lit, and then dark.
    const float BlinkPhase = 0.42f;
    const float IndicatorGlare = 1.25f;

    public static int indicatorStatus;

    public Flare? FrontLeft, FrontRight, BackLeft, BackRight;

    /// <summary>The lit lamps, laid over the dark ones.</summary>
    public MeshRenderer? LeftIndicator, RightIndicator;

    /// <summary>The hazard lamp on the dashboard.</summary>
    public MeshRenderer? WarningIndicator;

    double nextBlink = BlinkPhase / 2;
    bool indicatorBoolValue;
    /// <summary>
    /// Null until the first update, so that the lamps are written once even when nothing is lit.
    /// </summary>
    int? shownStatus;

    protected override void OnUpdate()
    {
        if (Time.Now > nextBlink) (indicatorBoolValue, nextBlink) = (!indicatorBoolValue, Time.Now + BlinkPhase);

        // The dark phase counts as off, so the comparison below catches blinking and switching
        // alike.
        int status = DriveStarted && indicatorBoolValue ? indicatorStatus : IndicatorsOff;
        if (status == shownStatus) return;
        shownStatus = status;
        ShowSide(FrontLeft, BackLeft, LeftIndicator, status is IndicatingLeft or Hazard);
        ShowSide(FrontRight, BackRight, RightIndicator, status is IndicatingRight or Hazard);
        WarningIndicator?.Enabled = status == Hazard;
    }

    void ShowSide(Flare? front, Flare? back, MeshRenderer? lamps, bool lit)
    {
        if (front is not null) lensFlaresController.SetBrighness(front, lit ? IndicatorGlare : 0);
        if (back is not null) lensFlaresController.SetBrighness(back, lit ? IndicatorGlare : 0);
        lamps?.Enabled = lit;
    }
}
