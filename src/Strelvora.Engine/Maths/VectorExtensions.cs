namespace Strelvora.Engine;

/// <summary>Directions in our left-handed space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => v.Length() is > ShortestDirection and var length ? v / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);
        public Vector3 WithY(float y) => new(v.X, y, v.Z);
        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 LimitedTo(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        public Vector3 ProjectedOn(Vector3 axis) =>
            axis.LengthSquared() is > float.Epsilon and var squared ? axis * (Vector3.Dot(v, axis) / squared) : Vector3.Zero;

        /// <summary>The unsigned angle in degrees; 0 when either vector has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other) + 0f) * Maths.RadToDeg;

        /// <summary>
        /// Blends with <paramref name="t"/> held to 0..1; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.
        /// </summary>
        public Vector3 LerpTo(Vector3 to, float t) => v + (to - v) * Maths.Clamp01(t);
    }
}
