namespace Strelvora.Game;

/// <summary>Sets how large a sport exhaust's flames are, or how loud its crackle is, on every car.</summary>
public sealed class ExhaustConfigSlider : StoredSlider
{
    public enum ExhaustParameter { Intensity, Volume }

    public ExhaustParameter exhaustParameter;

    FloatPref Setting => exhaustParameter == ExhaustParameter.Intensity ? ExhaustController.FlameIntensity : VolumePrefs.Exhaust;

    protected override float Stored
    {
        get => Setting.Value;
        set
        {
            Setting.Value = value;
            ExhaustShopController.UpdateExhaustIntensity();
        }
    }
}
