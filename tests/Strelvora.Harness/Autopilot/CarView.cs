namespace Strelvora.Harness;

/// <summary>What a driver sees and feels of the car.</summary>
public readonly record struct CarView(SceneObject Car)
{
    public Vector3 Position => Car.Position;

    /// <summary>In m/s along the car; negative when it rolls backwards.</summary>
    public float Speed => Vector3.Dot(Car.Require<Body>().Velocity, Car.Forward);

    /// <summary>In degrees, 0 to 90: how far the car's length turns away from where it goes, forwards or backwards.</summary>
    public float Drift
    {
        get
        {
            Vector3 going = Car.DirectionToLocal(Car.Require<Body>().Velocity).WithY(0);
            return going.Length() < 1 ? 0 : MathF.Atan2(MathF.Abs(going.X), MathF.Abs(going.Z)) * Maths.RadToDeg;
        }
    }

    /// <summary>In rad/s; positive to the right.</summary>
    public float YawRate => Car.Require<Body>().AngularVelocity.Y;

    /// <summary>How far ahead to aim, in metres, so that the steering stays calm at this speed.</summary>
    public float LookAhead => 8 + MathF.Abs(Speed) * 0.9f;
}
