using Texture = Strelvora.Engine.Texture;

namespace Strelvora.Desktop;

/// <summary>
/// The ways of drawing rehearsed so far in this run. A driver compiles a program once more for each state that it is drawn
/// in, such as what it draws into and how its pictures are sampled, but not for which pictures or numbers it is given: a
/// surface that draws in a way already rehearsed, as most do when a drive starts again, need not be drawn again.
/// </summary>
sealed class RehearsedWays
{
    readonly HashSet<Way> rehearsed = [];

    /// <summary>True the first time that a surface, or one drawn the same way, is asked about.</summary>
    /// <param name="common">The features that the draw adds to those of the surface.</param>
    public bool IsNew(in Surface surface, ShaderFeatures common, Target target) => rehearsed.Add(new Way(
        surface with
        {
            // What remains of the surface, and any part of it that is added later, is taken to be state.
            Features = surface.Features | common,
            Texture = null,
            EmissionMap = null,
            Mirror = null,
            Finish = default,
            Emitted = default,
        },
        SamplingOf(surface.Texture), SamplingOf(surface.EmissionMap), SamplingOf(surface.ShownMirror), target));

    /// <summary>What a draw goes into: the window's own surface or another, with so many samples to a pixel.</summary>
    public readonly record struct Target(bool IsWindow, int Samples);

    /// <summary>How a driver reads a picture; a software rasteriser compiles a shader anew for each.</summary>
    readonly record struct Sampling(bool IsDrawn, bool Repeats, bool Mipmaps, bool IsPowerOfTwo, bool IsOnePixel);

    readonly record struct Way(Surface State, Sampling? Texture, Sampling? EmissionMap, Sampling? Mirror, Target Target);

    static Sampling? SamplingOf(Texture? texture) => texture is null ? null : new Sampling(
        texture is RenderTarget, texture.Repeats, texture.Mipmaps,
        int.IsPow2(texture.Width) && int.IsPow2(texture.Height), texture.Width == 1 && texture.Height == 1);
}
