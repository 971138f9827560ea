namespace Strelvora.Desktop;

/// <summary>
/// The parts of a shader that a draw needs; each is a <c>#define</c> of the same name. A software rasteriser pays for both sides
/// of every branch, so what is not needed must not be compiled in.
/// </summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Lit = 1 << 1,
    Glossy = 1 << 2,
    Coated = 1 << 3,
    Cutout = 1 << 4,
    SeeThrough = 1 << 5,
    Additive = 1 << 6,
    EmissionMap = 1 << 7,
    Snow = 1 << 8,
    Mirror = 1 << 9,
    Shadowed = 1 << 10,
    OneLamp = 1 << 11,
    TwoLamps = 1 << 12,
    FourLamps = 1 << 13,
    DepthOnly = 1 << 14,
    Stars = 1 << 15,
    Bloom = 1 << 16,
    ExponentialFog = 1 << 17,
    PaintedSky = 1 << 18,
    SmoothEdges = 1 << 19,
    LitAtCorners = 1 << 20,

    /// <summary>A floor given a mirror's picture, which it reads only with <see cref="Mirror"/>.</summary>
    Floor = 1 << 21,
}
