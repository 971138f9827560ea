using Strelvora.Desktop;

namespace Strelvora.Tests;

public class SurfaceLightTests
{
    static readonly Surface Concrete = new() { Features = ShaderFeatures.Lit | ShaderFeatures.Textured };

    // A surface in a light, and whether it is lit at the corners of its triangles rather than at each pixel.
    static readonly Dictionary<string, (Surface Surface, ShaderFeatures Light, bool AtCorners)> cases = new()
    {
        ["plain, in sunlight"] = (Concrete, 0, true),
        ["in the shadows' reach"] = (Concrete, ShaderFeatures.Shadowed, true),
        ["lamp-lit"] = (Concrete, ShaderFeatures.FourLamps, false),
        ["lamp-lit in the shadows' reach"] = (Concrete, ShaderFeatures.FourLamps | ShaderFeatures.Shadowed, false),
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
        Assert.Equal(surface.Features | light, lit.Features & ~ShaderFeatures.LitAtCorners);
    }
}
