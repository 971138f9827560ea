/*
 * Packs a corner into 36 bytes; GlGeometry passes the offsets to OpenGL, so they must change with
 * the fields.
 */
namespace Strelvora.Desktop;

/// <summary>One corner, laid out as the shaders read it.</summary>
readonly struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public const int NormalOffset = 12, UvOffset = 24, ColorOffset = 32;

    public readonly Vector3 Position = position;
    public readonly Vector3 Normal = normal;
    public readonly Vector2 Uv = uv;
    public readonly uint Rgba = Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    /// <summary>
    /// Clamped so that no channel spills into another's bits; 0.5 gives 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
