/*
 * Stores the axle's width position, from 0 to 1, before calling SetWheelsWidth on the garage.
 */
namespace Strelvora.Game;

public sealed class WheelWidthSlider : FitmentSlider
{
    protected override float Stock => Fitment.Width.Default;

    protected override float Stored
    {
        get => Fitment.Width.Value;
        set
        {
            Fitment.Width.Value = value;
            carselector.obj.SetWheelsWidth();
        }
    }
}
