using System.Globalization;

namespace Strelvora.Game;

/// <summary>What is stored about generated courses.</summary>
public static class CoursePrefs
{
    public const string PointsKey = "TrackPoints";

    // A stored course beyond these limits is none that the game has made.
    const int FewestPoints = 6, MostPoints = 64;
    const float ShortestStep = 10, LongestStep = 400, Shortest = 400, Longest = 8000;

    /// <summary>1 while the next race is to be run on the stored course.</summary>
    public static readonly IntPref Kept = new("TestTrackCreated");

    /// <summary>Nominal, in metres.</summary>
    public static readonly FloatPref Length = new("TrackLength");

    /// <summary>Seconds.</summary>
    public static readonly FloatPref GoldTime = new("TrackTimeTask");

    public static readonly IntPref Prize = new("TrackPrize");

    /// <summary>The positions of the drift course's sliders.</summary>
    public static readonly IntPref DriftSize = new("DriftTrackLenght"), DriftTurns = new("DriftTurnLenght");

    /// <summary>While the first is 1, the second is the weather in place of a random one.</summary>
    public static readonly IntPref WeatherIsSet = new("customConditionsForRaceTrack"),
        Weather = new("weatherConditionsForRaceTrack");

    public static void StorePoints(Vector3[] points) => Preferences.SetString(PointsKey,
        string.Join(' ', points.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.X} {p.Y} {p.Z}"))));

    /// <summary>Null when the stored course is missing or unreadable.</summary>
    public static Vector3[]? LoadPoints()
    {
        float[] numbers = [.. Preferences.GetString(PointsKey, "").Split(' ')
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        if (numbers.Length % 3 != 0 || !numbers.All(number => MathF.Abs(number) < Longest)) return null;

        Vector3[] points = [.. numbers.Chunk(3).Select(xyz => new Vector3(xyz))];
        bool plausible = points.Length is >= FewestPoints and <= MostPoints && Length.Value is >= Shortest and <= Longest
            && points.Zip(points.Skip(1), Vector3.Distance).All(step => step is >= ShortestStep and <= LongestStep);
        return plausible ? points : null;
    }
}
