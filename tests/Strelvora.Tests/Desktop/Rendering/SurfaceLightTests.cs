/*
 * Checks how a Surface chooses its shader features from its material, its light and the weather.
 * One table covers whether light is worked out at the corners of triangles, which gloss, snow and
 * most two-sided surfaces rule out. The other theory follows a floor from dry to wet and looks for
 * its mirror.
 */
using Strelvora.Desktop;

namespace Strelvora.Tests;

public class SurfaceLightTests
{
    /// <summary>
    /// Stands before the table because static fields are set in the order they are written, and the
    /// cases copy it.
    /// </summary>
    static readonly Surface Concrete = new() { Features = ShaderFeatures.Lit | ShaderFeatures.Textured };

    // A surface in a light, and whether it is lit at the corners of its triangles rather than at each pixel.
    static readonly Dictionary<string, (Surface Surface, ShaderFeatures Light, bool AtCorners)> cases = new()
    {
        ["plain, in sunlight"] = (Concrete, 0, true),
        ["in the shadows' reach"] = (Concrete, ShaderFeatures.Shadowed, true),
        ["lamp-lit"] = (Concrete, ShaderFeatures.FourLamps, true),
        ["lamp-lit in the shadows' reach"] = (Concrete, ShaderFeatures.FourLamps | ShaderFeatures.Shadowed, true),
        ["glossy and lamp-lit"] =
            (Concrete with { Features = Concrete.Features | ShaderFeatures.Glossy }, ShaderFeatures.OneLamp, false),
        ["glossy"] = (Concrete with { Features = Concrete.Features | ShaderFeatures.Glossy }, 0, false),
        ["under snow"] = (Concrete with { Features = Concrete.Features | ShaderFeatures.Snow }, 0, false),
        ["seen from both sides"] = (Concrete with { TwoSided = true }, 0, false),
        ["foliage, seen from both sides"] =
            (Concrete with { Features = Concrete.Features | ShaderFeatures.Cutout, TwoSided = true }, 0, true),
        ["unlit"] = (new Surface { Features = ShaderFeatures.Textured }, 0, false),
    };

    public static TheoryData<string> Cases => [.. cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_light_that_hardly_changes_across_a_triangle_is_worked_out_at_its_corners(string name)
    {
        var (surface, light, atCorners) = cases[name];
        Surface lit = surface.In(light);
        Assert.Equal(atCorners, lit.Has(ShaderFeatures.LitAtCorners));
        // Apart from the choice of corners, In must only add the light's features to the surface's
        // own; none may be lost or slipped in.
        Assert.Equal(surface.Features | light, lit.Features & ~ShaderFeatures.LitAtCorners);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.1f, false)]
    [InlineData(1f, true)]
    public void A_dull_floor_mirrors_the_sky_and_shows_its_mirror_only_once_wet_enough_to_shine(float wetness, bool shows)
    {
        var mirror = new RenderTarget(64, 32);
        var asphalt = new Material { Glossiness = 0.2f };
        // A floor that gets wet is Glossy and Floor even when dry, at a glossiness of just 0.2.
        // Only Mirror waits for the wetness, and it comes somewhere between 0.1 and 1.
        asphalt.Set(MaterialProperty.GetsWet, 1);
        asphalt.Set(MaterialProperty.ReflectionTexture, mirror);

        Surface surface = Surface.Of(asphalt, null, new Atmosphere { Wetness = wetness }, out _);

        Assert.True(surface.Has(ShaderFeatures.Glossy) && surface.Has(ShaderFeatures.Floor));
        Assert.Equal(shows, surface.Has(ShaderFeatures.Mirror));
        // Shown or not, it is never drawn into its own mirror's picture.
        Assert.Same(mirror, surface.Mirror);
    }
}
