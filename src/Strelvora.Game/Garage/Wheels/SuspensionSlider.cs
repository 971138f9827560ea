/*
 * Maps slider positions 0 to 1 onto -0.1 to 0.1 metres of added travel: 0.75 stores 0.05, and 0.5
 * stores none.
 */
namespace Strelvora.Game;

public sealed class SuspensionSlider : FitmentSlider
{
    protected override float Stock => 0.5f;

    protected override float Stored
    {
        get => Fitment.SuspensionTravel.Value / AxleFitment.TravelRange + Stock;
        set
        {
            Fitment.SuspensionTravel.Value = (value - Stock) * AxleFitment.TravelRange;
            carselector.obj.SetSuspensionTravel();
        }
    }
}
