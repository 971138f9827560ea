/*
 * An immutable set with one bit per layer, where layer n is bit n.
 */
namespace Strelvora.Engine;

/// <summary>A set of the 32 layers that scene objects can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static readonly LayerMask All = new(uint.MaxValue);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers 0 and 3 give binary 1001, or 9. C# shifts by the low five bits only, so layers
        // must be 0 to 31.
        foreach (int layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
