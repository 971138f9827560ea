/*
 * Converts between a slider's position and a stored count of 1 to 15 cars.
 */
namespace Strelvora.Game;

/// <summary>On a slider from 0 to 1: how many cars each lane holds.</summary>
public sealed class TrafficVolumeCustomize : Component
{
    public const int MostCars = 15;

    /// <summary>
    /// 0.4 gives 6 cars, and 0 is raised to 1.
    /// </summary>
    public static int CarsAt(float sliderValue) => Math.Clamp(Maths.RoundToInt(sliderValue * MostCars), 1, MostCars);

    public void TrafficVolumeChange() => TrafficPrefs.CarsPerLane.Value = CarsAt(Require<Slider>().Value);

    protected override void OnFirstFrame()
    {
        int trafficVolume = Math.Clamp(TrafficPrefs.CarsPerLane.Value, 1, MostCars);
        // One car is shown as 0, the slider's end, instead of 1/15; CarsAt turns both into 1.
        Require<Slider>().SetSilently(trafficVolume == 1 ? 0 : (float)trafficVolume / MostCars);
        TrafficVolumeChange();
    }
}
