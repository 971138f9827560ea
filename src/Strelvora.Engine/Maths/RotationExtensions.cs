/*
 * Builds, reads and blends rotations on top of the Quaternion type, taking and giving degrees and
 * converting to radians inside. Facing falls back on Between, and Between on Around, for
 * directions that leave the turn undefined. Inverted and AngleTo hold only for quaternions of unit
 * length.
 */
namespace Strelvora.Engine;

/// <summary>Rotations in degrees. In <c>a * b</c>, <c>b</c> is applied first.</summary>
public static class RotationExtensions
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        /// <summary>Applied as roll, then pitch (positive lowers the nose), then yaw (positive turns +z towards +x).</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad);

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.UnitY);

        /// <summary>Turns +z along <paramref name="forward"/>; no rotation when that has no direction.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            // With up parallel to forward, or without length, no sideways axis can be found, so
            // the shortest turn is taken and up is ignored.
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            // The rows are the images of the x, y and z axes, since vectors here multiply a matrix
            // from the left.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            float w = 1 + Vector3.Dot(a, b);
            // The cross product has length sin θ and w is 1 + cos θ, whose ratio is tan(θ/2), so
            // normalizing gives the half angle a quaternion needs. A vector without direction
            // leaves w at 1 and gives no rotation.
            if (w > 1e-6f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), w));
            // Opposite directions have no single shortest turn, so any axis at right angles to a
            // will do. The helper axis is switched when a lies close to x, to keep the cross
            // product from vanishing.
            return Quaternion.Around(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
        }

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 right = q * Vector3.UnitX, up = q * Vector3.UnitY, forward = q * Vector3.UnitZ;
                float level = float.Hypot(forward.X, forward.Z);
                bool vertical = level < 1e-4f;
                // Since level is never negative, pitch stays within 90 degrees of level: angles of
                // (100, 0, 0) read back as about (80, 180, 180), the same rotation.
                float pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll turn about the same line, so yaw takes
                // both: (90, 30, 10) reads back as (90, 20, 0).
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y);
                return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

                static float Degrees(float radians) => Maths.Wrap(radians * Maths.RadToDeg, 360);
            }
        }

        // A quaternion and its negative are the same rotation, hence the Abs; the Min keeps
        // rounding above 1 from making Acos return NaN.
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(q, other)), 1)) * Maths.RadToDeg;

        public Quaternion LerpTo(Quaternion to, float t) => Quaternion.Lerp(q, to, Maths.Clamp01(t));

        public Quaternion SlerpTo(Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(q, to, Maths.Clamp01(t)));
    }
}
