namespace Strelvora.Game;

/// <summary>On the player's car: holds it still while a track is generated, and then drops it on the start.</summary>
public sealed class GeneratedTrackPlayer : Component
{
    const float DropHeight = 3.3f;

    /// <summary>The car has been put on the start of the current path.</summary>
    public static bool once;

    public static Quaternion HeadingAtStart(Spline path) => Quaternion.Facing(path.PointAt(0.001f) - path.PointAt(0));

    protected override void OnStep()
    {
        if (once || LevelGenerator.Instance is not { } generator) return;
        Body body = Require<Body>();
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        if (!generator.IsReady) return;

        Owner.SetPose(generator.Path.PointAt(0) + Vector3.Up * DropHeight, HeadingAtStart(generator.Path));
        CarCameraScript.cameraToInitialPosition = once = true;
    }
}
