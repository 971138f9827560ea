namespace Strelvora.Game;

/// <summary>Wets or whitens the surfaces that take the weather, for as long as it runs.</summary>
public sealed class GroundCover : Component
{
    /// <summary>0 to 1.</summary>
    public float wetness, snow;

    protected override void OnEnable() => (Atmosphere.Current.Wetness, Atmosphere.Current.SnowCover) = (wetness, snow);

    protected override void OnDisable() => (Atmosphere.Current.Wetness, Atmosphere.Current.SnowCover) = (0, 0);
}
