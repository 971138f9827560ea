namespace Strelvora.Desktop;

/// <summary>One placing of a mesh. It is measured from the camera, which keeps precision far from the origin.</summary>
readonly struct Instance(in Matrix4x4 world, Vector3 eye, Color color)
{
    public const int AttributeCount = 4;

    public static readonly Instance AtEye = new(Matrix4x4.Identity, Vector3.Zero, Color.White);

    public readonly Vector4 X = new(world.M11, world.M21, world.M31, world.M41 - eye.X);
    public readonly Vector4 Y = new(world.M12, world.M22, world.M32, world.M42 - eye.Y);
    public readonly Vector4 Z = new(world.M13, world.M23, world.M33, world.M43 - eye.Z);
    public readonly Color Color = color;
}
