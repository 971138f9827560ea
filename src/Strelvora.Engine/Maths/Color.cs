/*
 * Does its arithmetic channel by channel through the operators below, on which both blends rest.
 * Nothing here clamps a channel, so sums and products can leave 0..1.
 */
namespace Strelvora.Engine;

/// <summary>An sRGB colour with straight alpha. Channels may exceed 1 for things that glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// Alpha blends along with the colour, which is not weighted by it: halfway from White to Clear
    /// is (0.5, 0.5, 0.5, 0.5), a half-transparent grey. To fade without darkening, change only the
    /// alpha.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from * (1 - t) + to * t;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker or brighter, with the alpha kept.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Scales the alpha too, as the blend needs: White * 0.5 is half transparent, while Shaded(0.5)
    /// stays opaque.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);
}
