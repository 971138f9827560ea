/*
 * Keeps a slider and the stored lane change setting in step, as a whole number from 0 to 10.
 */
namespace Strelvora.Game;

/// <summary>On a slider: how readily traffic changes lane.</summary>
public sealed class TrafficChangeLaneProbabilityCustomize : Component
{
    public const int Most = 10;

    public void TrafficChangeLaneProbabilityChange() =>
        TrafficPrefs.LaneChanges.Value = Math.Clamp((int)Require<Slider>().Value, 0, Most);

    protected override void OnFirstFrame()
    {
        // Loaded first, or the next call would store the slider's old position.
        Require<Slider>().SetSilently(TrafficPrefs.LaneChanges.Value);
        TrafficChangeLaneProbabilityChange();
    }
}
