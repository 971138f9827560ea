namespace Strelvora.Game;

public static class TrafficPrefs
{
    /// <summary>The slider gives 1 to 15, and a mission may set 0.</summary>
    public static readonly IntPref CarsPerLane = new("trafficvolume", 7, Min: 0, Max: 2 * TrafficVolumeCustomize.MostCars);

    /// <summary>Multiplies the lanes' speeds; 0.5 to 1.5.</summary>
    public static readonly FloatPref Speed = new("trafficspeed", 1, TrafficSpeedCustomize.Slowest, TrafficSpeedCustomize.Fastest);

    /// <summary>0 to 10: one car in 12 minus this changes lane.</summary>
    public static readonly IntPref LaneChanges =
        new("trafficChangeLaneProbability", 8, Min: 0, Max: TrafficChangeLaneProbabilityCustomize.Most);
}
