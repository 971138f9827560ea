/*
 * Stores the axle's offset position, then has the garage apply it through SetWheelsWidth, as the
 * width slider does.
 */
namespace Strelvora.Game;

public sealed class WheelOffsetSlider : FitmentSlider
{
    protected override float Stock => Fitment.Offset.Default;

    protected override float Stored
    {
        get => Fitment.Offset.Value;
        set
        {
            Fitment.Offset.Value = value;
            carselector.obj.SetWheelsWidth();
        }
    }
}
