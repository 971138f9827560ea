namespace Strelvora.Game;

/// <summary>On the player's car: measures its slide, and pays for drifts and close overtakes.</summary>
public sealed class OvertakeScore : Component
{
    // Degrees of slip above which a slide is a drift.
    const float DriftAngle = 10;

    // Seconds between two drift payments, and without steering after which a slide pays nothing.
    const float PayInterval = 0.5f;
    const float HandsOffLimit = 3;

    // The side rays, in metres, and the least speed of an overtake in km/h.
    const float RayHeight = 0.5f, RayLength = 2;
    const float LeastOvertakeSpeed = 60;

    const int Left = -1, Right = 1;

    static readonly LayerMask layerMask = LayerMask.All.Without(Layers.ColliderForTC, Layers.Debris);

    /// <summary>The mean slip angles of the rear and of the front wheels, in degrees.</summary>
    public static float slipAngle, frontWheelsSlipAngle;

    /// <summary>The same without their first degree, held to 10 degrees either way, and smoothed.</summary>
    public static float smoothSlipAngle, smoothFrontWheelsSlipAngle;

    /// <summary>Metres from the car's centre line to where the side rays start.</summary>
    public float sidePadding = 0.9f;

    Drivetrain driveTrain = null!;
    Axles axles = null!;
    SceneObject? leftTraffic, rightTraffic;
    float driftTimer, driftScores, inputTimer;

    /// <summary>What one physics step of a drift gathers.</summary>
    public static float DriftPoints(float slipDegrees, float kmh, float horsepower)
    {
        float speedFactor = Maths.Clamp(kmh * 0.02f, 0.3f, 1.5f);
        float powerFactor = Maths.Clamp(MathF.Round(horsepower * 0.01f) * 0.3f, 1, 2);
        return MathF.Abs(slipDegrees * 0.03f * speedFactor * powerFactor);
    }

    protected override void OnFirstFrame()
    {
        slipAngle = 0;
        driveTrain = Require<Drivetrain>();
        axles = Require<Axles>();
    }

    protected override void OnUpdate()
    {
        slipAngle = SlipAngle(axles.rearAxle);
        smoothSlipAngle = Smoothed(smoothSlipAngle, slipAngle, rate: 3);
        frontWheelsSlipAngle = SlipAngle(axles.frontAxle);
        smoothFrontWheelsSlipAngle = Smoothed(smoothFrontWheelsSlipAngle, frontWheelsSlipAngle, rate: 5);
    }

    protected override void OnStep()
    {
        GameController game = GameController.obj;
        if (!game.Exists() || Recorder.isPlay || game.testDrive) return;
        if (game.collectPointsByDrift) ScoreDrift(game);
        if (!game.collectPointsByOvertakes) return;
        if (Overtake(Left, ref leftTraffic) is { } left) game.LeftOvertakeScores(left);
        if (Overtake(Right, ref rightTraffic) is { } right) game.RightOvertakeScores(right);
    }

    static float SlipAngle(Axle axle) => (axle.leftWheel!.slipAngle + axle.rightWheel!.slipAngle) / 2;

    static float Smoothed(float current, float angle, float rate) =>
        Maths.Lerp(current, Maths.Clamp(MathF.Abs(angle) - 1, 0, 10) * Maths.Sign(angle), rate * Time.Delta);

    void ScoreDrift(GameController game)
    {
        driftTimer += Time.Step;
        inputTimer = driveTrain.carController.steerInput == 0 ? inputTimer + Time.Step : 0;

        int sign = MathF.Abs(slipAngle) > DriftAngle ? MathF.Sign(slipAngle) : 0;
        if (sign != 0 && inputTimer < HandsOffLimit)
            driftScores += DriftPoints(slipAngle, driveTrain.currentspeed, driveTrain.maxPower);
        if (driftTimer < PayInterval) return;

        // What was gathered by a slide that has ended since is dropped.
        if (sign == Right) game.DriftRightScore(MathF.Truncate(driftScores));
        if (sign == Left) game.DriftLeftScore(MathF.Truncate(driftScores));
        driftScores = driftTimer = 0;
    }

    /// <summary>The points for a traffic car that has just come alongside.</summary>
    float? Overtake(int side, ref SceneObject? lastPaid)
    {
        if (driveTrain.currentspeed < LeastOvertakeSpeed) return null;
        Vector3 outward = Owner.Right * side;
        Vector3 origin = Owner.Position + outward * sidePadding + Owner.Up * RayHeight;
        if (!Physics.CastRay(origin, outward, RayLength, layerMask, out var hit)) return null;

        SceneObject other = hit.Collider.Owner;
        if (other.Tag != Tags.Car || other == lastPaid || !AllowsScore(other, side)) return null;
        lastPaid = other;
        return (RayLength - hit.Distance) * driveTrain.currentspeed * 0.75f;
    }

    /// <summary>A traffic car says for each of its own flanks whether passing it there scores.</summary>
    bool AllowsScore(SceneObject other, int side)
    {
        if (other.Get<TrafficAllowOvertakeScores>() is not { } allowed) return true;
        float alignment = Vector3.Dot(other.Forward, Owner.Forward);
        if (MathF.Abs(alignment) <= 0.5f) return false;
        bool passedOnItsRight = (side == Left) == (alignment > 0);
        return passedOnItsRight ? allowed.right : allowed.left;
    }
}
