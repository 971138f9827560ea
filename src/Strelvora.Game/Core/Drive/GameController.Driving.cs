namespace Strelvora.Game;

// Each frame of a running drive.
public sealed partial class GameController
{
    // A longer move in one frame is a teleport (origin shift, respawn), not driving.
    const float MaxPaidMetresPerFrame = 50;

    const float DeepestSlowMotion = 0.3f;
    const float GiveWayReach = 200;

    public static bool dynamicSlowMotion;

    /// <summary>The time scale that the automatic slow motion asks for, 0.7 to 1.</summary>
    public static float dynamicSlowMotionValue;

    /// <summary>A car that has lain for this many seconds, below this speed in km/h, is lifted by this many metres.</summary>
    public float timeWhenRespawn = 5, maxSpeedWhenRespawn = 4, heightRespawn = 2;

    /// <summary>Metres driven on the ground.</summary>
    public float distanceBySession;

    float currentSpeed;
    float currentDistance;
    Vector3 oldPosition;
    float timerWhenNotOnGround;
    float smoothSlipAngle;

    /// <summary>Asks the traffic car ahead to make room.</summary>
    public void GiveWay()
    {
        LayerMask traffic = LayerMask.Of(Layers.TrafficCar);
        if (!Physics.CastBox(car.Position, new Vector3(0.5f), car.Rotation, car.Forward, GiveWayReach, traffic, out var hit))
            return;
        if (hit.Collider.Owner.Tag == Tags.Car) hit.Collider.Owner.GetAbove<trafic>()?.giveWay = true;
    }

    public void Respawn()
    {
        car.LocalAngles = car.LocalAngles.WithZ(0);
        car.LocalPosition += Vector3.Up * heightRespawn;
        timerWhenNotOnGround = 0;
    }

    /// <summary>Slows time by as much as the car slides and spins, in full from 67 km/h on.</summary>
    void UpdateDynamicSlowMotion()
    {
        Body body = car.Require<Body>();
        float spin = MathF.Max(0, body.AngularVelocity.Length() - 1);
        float slide = MathF.Abs(OvertakeScore.frontWheelsSlipAngle * 0.01f) + MathF.Abs(OvertakeScore.slipAngle * 0.007f)
            + spin * 0.03f;
        float speedWeight = Maths.Clamp01(body.Velocity.Length() * GameUtils.KmhPerMetrePerSecond * 0.015f);
        float target = Maths.Clamp(slide, 0, DeepestSlowMotion) * speedWeight;

        smoothSlipAngle = Maths.Lerp(smoothSlipAngle, target, Time.Delta * (spin * 0.5f + 3));
        dynamicSlowMotionValue = 1 - smoothSlipAngle;

        // A card or a dialog holds the drive without pausing it.
        bool held = Time.Scale == 0 || Pause.inPause || gameOverShown;
        if (dynamicSlowMotion && !Recorder.isPlay && !held) Time.Scale = dynamicSlowMotionValue;
    }

    void UpdateRunningDrive()
    {
        if (gameMode is GameModes.Street or GameModes.Drift) topBarTimeText.Text = GameTime.oclockstring;
        ControlScoreUI();
        currentSpeed = drivetrainScript.currentspeed;
        ShowRevs();
        PayForDistance();
        ShowOverallPoints();
        RescueIfStuck();
    }

    void PayForDistance()
    {
        Vector3 newPosition = car.LocalPosition;
        bool driving = drivetrainScript.OnGround() && !Recorder.isPlay;
        if (driving) currentDistance += (newPosition - oldPosition).WithY(0).Length();
        oldPosition = newPosition;

        if (currentDistance > MaxPaidMetresPerFrame) currentDistance = 0;
        if (currentDistance <= 1 || !driving) return;

        distanceBySession += currentDistance;
        if (collectPointsByDistance)
        {
            topBarDistanceText.SetNumber(Maths.RoundToInt(distanceBySession));
            if (!testDrive) Earn(currentDistance);
        }
        currentDistance = 0;
    }

    /// <summary>Lifts a car that has lain on its side or roof for too long.</summary>
    void RescueIfStuck()
    {
        // Despite its name, this holds while at least two driven wheels touch the ground.
        if (drivetrainScript.TwoWheelsNotOnGround() || Recorder.isPlay)
        {
            timerWhenNotOnGround = 0;
        }
        else if (currentSpeed < maxSpeedWhenRespawn)
        {
            if (timerWhenNotOnGround > timeWhenRespawn) Respawn();
            timerWhenNotOnGround += Time.Delta;
        }
    }
}
