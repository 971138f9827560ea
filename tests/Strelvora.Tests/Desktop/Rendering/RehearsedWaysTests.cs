/*
 * Checks which differences between two surfaces make RehearsedWays call the second one new.
 * Picture size and plain numbers do not count, while features, the target, the way a picture is
 * sampled and the sides drawn do. Each case asks about the asphalt first and then about its
 * variant.
 */
using Strelvora.Desktop;
using Texture = Strelvora.Engine.Texture;

namespace Strelvora.Tests;

public class RehearsedWaysTests
{
    static readonly RehearsedWays.Target Window = new(IsWindow: true, Samples: 0), Multisampled = new(false, 4);

    /// <summary>
    /// This and the targets above must stay ahead of the table below, because static fields are set
    /// in the order they are written and the table copies them.
    /// </summary>
    static readonly Surface Asphalt = new()
    {
        Features = ShaderFeatures.Lit | ShaderFeatures.Textured | ShaderFeatures.Shadowed,
        Texture = new Texture(256, 256),
        Finish = new(0, 0.2f, 0.5f, 0),
    };

    // A second surface after the asphalt: whether it is rehearsed too.
    static readonly Dictionary<string, (Surface Surface, ShaderFeatures Common, RehearsedWays.Target Target, bool IsNew)> seconds = new()
    {
        ["the same"] = (Asphalt, 0, Window, false),
        ["another picture of the same kind"] = (Asphalt with { Texture = new Texture(512, 512) }, 0, Window, false),
        ["other numbers"] = (Asphalt with { Finish = Vector4.One, Emitted = Vector4.UnitW }, 0, Window, false),
        ["another light"] = (Asphalt with { Features = Asphalt.Features | ShaderFeatures.TwoLamps }, 0, Window, true),
        ["fog"] = (Asphalt, ShaderFeatures.ExponentialFog, Window, true),
        ["another surface drawn into"] = (Asphalt, 0, Multisampled, true),
        ["a picture sampled otherwise"] = (Asphalt with { Texture = new Texture(256, 256) { Repeats = false } }, 0, Window, true),
        ["a picture not a power of two"] = (Asphalt with { Texture = new Texture(300, 256) }, 0, Window, true),
        ["a drawn picture"] = (Asphalt with { Texture = new RenderTarget(256, 256) }, 0, Window, true),
        ["an emission map"] = (Asphalt with { EmissionMap = new Texture(256, 256) }, 0, Window, true),
        ["both sides"] = (Asphalt with { TwoSided = true }, 0, Window, true),
    };

    /// <summary>
    /// Only the names go to the theory, and the test looks the rest up, so a failing case is
    /// reported by a readable name.
    /// </summary>
    public static TheoryData<string> Seconds => [.. seconds.Keys];

    [Theory]
    [MemberData(nameof(Seconds))]
    public void A_surface_is_rehearsed_again_only_if_the_driver_would_compile_it_anew(string second)
    {
        var (surface, common, target, isNew) = seconds[second];
        var ways = new RehearsedWays();
        // IsNew also remembers what it is asked. The asphalt must be recorded first for the
        // variant to be compared with it, and asking about the variant a second time must give
        // false.
        Assert.True(ways.IsNew(Asphalt, 0, Window));
        Assert.Equal(isNew, ways.IsNew(surface, common, target));
        Assert.False(ways.IsNew(surface, common, target));
    }
}
