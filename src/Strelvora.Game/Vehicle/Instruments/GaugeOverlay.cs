namespace Strelvora.Game;

/// <summary>A rev counter and a speedometer drawn over the screen, whose needles a dashboard moves with its own.</summary>
public sealed class GaugeOverlay : Component
{
    public Needle tachoMeterNeedle = null!, speedoMeterNeedle = null!;

    public void Show(float revAngle, float speedAngle)
    {
        tachoMeterNeedle.TurnTo(revAngle);
        speedoMeterNeedle.TurnTo(speedAngle);
    }
}
