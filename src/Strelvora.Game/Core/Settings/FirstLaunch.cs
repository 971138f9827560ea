namespace Strelvora.Game;

/// <summary>The settings that a new player starts with.</summary>
static class FirstLaunch
{
    // A computer with more than both of these starts with high graphics.
    const int ModestProcessors = 6;
    const int ModestMegabytes = 7000;

    const float QuietTraffic = 0.3f;
    const string ChipWithoutReflections = "powervr";

    /// <summary>Called at every launch: one kind of graphics chip gets its reflections switched off each time.</summary>
    public static void SuitSettingsTo(DeviceInfo device)
    {
        if (ProgressPrefs.Launched.Value == 0)
        {
            WriteVolumes();
            WriteGraphics(strong: device.ProcessorCount > ModestProcessors && device.MemoryMegabytes > ModestMegabytes);
            ProgressPrefs.Launched.Value = 1;
        }
        if ($"{device.GraphicsName} {device.GraphicsVendor}".Contains(ChipWithoutReflections, StringComparison.OrdinalIgnoreCase))
            GraphicsPrefs.RoadReflections.Value = 0;
    }

    static void WriteVolumes()
    {
        FloatPref[] volumes =
            [VolumePrefs.Master, VolumePrefs.Engine, VolumePrefs.Exhaust, VolumePrefs.Collision, VolumePrefs.Overtake];
        foreach (FloatPref volume in volumes) volume.Value = volume.Default;
        VolumePrefs.Traffic.Value = QuietTraffic;
    }

    static void WriteGraphics(bool strong)
    {
        GraphicsPrefs.Resolution.Value = strong ? 1 : 2;
        GraphicsPrefs.Tier.Value = strong ? 2 : 1;
        if (!strong) return;
        GraphicsPrefs.LightingEffects.Value = 2;
        GraphicsPrefs.Shadows.Value = 1;
        GraphicsPrefs.RoadReflections.Value = 1;
    }
}
