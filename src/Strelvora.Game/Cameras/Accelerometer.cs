namespace Strelvora.Game;

/// <summary>
/// Measures a body's acceleration from one physics step to the next. Measured between frames it would flicker between 0 and
/// a spike on any screen that does not run at the rate of the steps.
/// </summary>
struct Accelerometer
{
    Vector3? previousVelocity;

    /// <summary>In m/s², along the body's own axes.</summary>
    public Vector3 Reading { get; private set; }

    public void Sample(Body body)
    {
        Reading = body.Owner.DirectionToLocal(body.Velocity - (previousVelocity ?? body.Velocity)) / Time.Step;
        previousVelocity = body.Velocity;
    }
}
