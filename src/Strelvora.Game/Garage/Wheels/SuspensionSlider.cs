namespace Strelvora.Game;

public sealed class SuspensionSlider : FitmentSlider
{
    /// <summary>The metres between the slider's two ends.</summary>
    const float Range = 0.2f;

    protected override float Stock => 0.5f;

    protected override float Stored
    {
        get => Fitment.SuspensionTravel.Value / Range + Stock;
        set
        {
            Fitment.SuspensionTravel.Value = (value - Stock) * Range;
            carselector.obj.SetSuspensionTravel();
        }
    }
}
