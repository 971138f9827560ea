namespace Strelvora.Game;

/// <summary>On an object that exists only at some graphics levels.</summary>
public sealed class graphics_level_enable : Component
{
    public bool destroyOnLow, destroyOnMiddle, destroyOnHigh;

    protected override void OnFirstFrame()
    {
        if (GraphicsPrefs.Tier.Value switch { 0 => destroyOnLow, 1 => destroyOnMiddle, 2 => destroyOnHigh, _ => false })
            Owner.Destroy();
    }
}
