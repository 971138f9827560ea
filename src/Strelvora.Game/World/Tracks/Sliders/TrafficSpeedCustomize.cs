namespace Strelvora.Game;

/// <summary>On a slider: the factor on the speed of all traffic.</summary>
public sealed class TrafficSpeedCustomize : Component
{
    public const float Slowest = 0.5f, Fastest = 1.5f;

    public void TrafficSpeedChange() => TrafficPrefs.Speed.Value = Maths.Clamp(Require<Slider>().Value, Slowest, Fastest);

    protected override void OnFirstFrame()
    {
        Require<Slider>().SetSilently(TrafficPrefs.Speed.Value);
        TrafficSpeedChange();
    }
}
