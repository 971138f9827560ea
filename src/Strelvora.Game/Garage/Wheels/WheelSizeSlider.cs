/*
 * Stores one axle's rim size for the current wheel set, then has the garage apply it.
 */
namespace Strelvora.Game;

public sealed class WheelSizeSlider : FitmentSlider
{
    protected override float Stock => Fitment.RimSize.Default;

    protected override float Stored
    {
        get => Fitment.RimSize.Value;
        set
        {
            Fitment.RimSize.Value = value;
            carselector.obj.SetWheelSize();
        }
    }

    public override void InitSliderValues()
    {
        (Slider.Min, Slider.Max) = (CustomTireHeight.SmallestSize, carselector.obj.LargestRimSize);
        // Runs after the limits are set, so the stored size meets the current range.
        base.InitSliderValues();
    }
}
