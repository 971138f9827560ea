namespace Strelvora.Game;

/// <summary>What is stored about the wheels of one axle of a car.</summary>
public readonly record struct AxleFitment(CarPrefs Car, AxleSide Side)
{
    /// <summary>The metres between the lowest and the highest suspension.</summary>
    public const float TravelRange = 0.2f;

    /// <summary>Kept for each wheel set apart.</summary>
    public SavedFloat RimSize => new(Car.Key($"wheel{Car.WheelSet.Value}{Name}WheelSize"), 1);

    /// <summary>Slider positions from 0 to 1; the defaults leave the wheel as it is.</summary>
    public FloatPref Width => FloatPref.Fraction(Car.Key($"{Name}WheelsWidth"), 0.2f);

    public FloatPref Offset => FloatPref.Fraction(Car.Key($"{Name}WheelsOffset"), 0.7f);

    /// <summary>In metres, added to the travel.</summary>
    public FloatPref SuspensionTravel => new(Car.Key($"{Name}SuspensionTravelOffset"), 0, -TravelRange / 2, TravelRange / 2);

    string Name => Side == AxleSide.Front ? "front" : "rear";
}
