namespace Strelvora.Game;

/// <summary>A vector in six bytes, good to about three digits: for recorded velocities and angles.</summary>
public readonly record struct HalfVector3(Half x, Half y, Half z)
{
    public HalfVector3(float x, float y, float z) : this(ToHalf(x), ToHalf(y), ToHalf(z)) { }

    public static HalfVector3 FromVector3(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>The nearest half; of two that are equally near, the one farther from zero.</summary>
    public static Half ToHalf(float value)
    {
        const ushort QuietNaN = 0x7E00, Sign = 0x8000;
        if (float.IsNaN(value)) return BitConverter.UInt16BitsToHalf((ushort)(QuietNaN | (float.IsNegative(value) ? Sign : 0)));

        // The cast rounds ties to even. A tie's lowest bit is clear, so setting it tips just the ties outwards.
        return (Half)(float.IsFinite(value) ? BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(value) | 1) : value);
    }

    public Vector3 ToVector3() => new((float)x, (float)y, (float)z);
}
