namespace Strelvora.Desktop;

/// <summary>Where each of the shaders' samplers finds its texture.</summary>
static class TextureUnits
{
    public const int Main = 0, Emission = 1, Shadows = 2, Clouds = 3, Mirror = 4, Bloom = 5;

    /// <summary>In the order of their units.</summary>
    public static readonly string[] Samplers = ["uMain", "uEmissionMap", "uShadows", "uClouds", "uMirror", "uBloom"];
}
