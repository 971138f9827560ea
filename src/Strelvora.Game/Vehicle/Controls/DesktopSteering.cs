namespace Strelvora.Game;

/// <summary>Lets the stick, or a ramp from the keys, stand in for the tilt sensor and for a finger on the wheel.</summary>
[RunOrder(1)]
public sealed class DesktopSteering : Component
{
    // In g: the lean that the tilt curve turns into full lock.
    const float FullTilt = 0.623f;

    // Seconds from the centre to full lock at rest, those added for each m/s, and seconds for the way back.
    const float TurnSeconds = 0.4f, TurnSecondsPerSpeed = 0.04f, ReturnSeconds = 0.2f;

    public TurnButton leftButton = null!;

    /// <summary>Shown while the car is steered by tilt.</summary>
    public SceneObject tiltHint = null!;

    float ramp, lastHand;

    protected override void OnUpdate()
    {
        int source = GameController.controlsOfCar;
        tiltHint.Active = source == GameController.SteerByTilt;
        if (!GameController.obj.mobilecarcontroller.Exists()) return;

        (Binding left, Binding right) = (Bindings.Of(Control.SteerLeft), Bindings.Of(Control.SteerRight));
        float stick = UiFocus.InMenu ? 0 : right.Push - left.Push;
        bool ramps = source != GameController.SteerByButtons && !UiFocus.InMenu;
        FollowKeys(ramps ? (right.IsDown ? 1 : 0) - (left.IsDown ? 1 : 0) : 0);
        Steer(stick != 0 ? stick : ramp);
    }

    protected override void OnDisable()
    {
        ramp = 0;
        Steer(0);
    }

    void FollowKeys(float wanted)
    {
        bool returning = (wanted - ramp) * ramp < 0;
        float seconds = TurnSeconds + TurnSecondsPerSpeed * MathF.Abs(GameController.obj.drivetrainScript.velo);
        ramp = Maths.MoveTowards(ramp, returning ? 0 : wanted, Time.Delta / (returning ? ReturnSeconds : seconds));
    }

    void Steer(float hand)
    {
        if (hand == 0 && lastHand == 0) return;
        lastHand = hand;
        MobileCarController.tiltValue = hand * FullTilt;
        if (SteeringWheelController.obj is { IsRunning: true, hasTouch: false } wheel)
            wheel.wheelAngle = hand * wheel.maximumSteeringAngle;

        // The keys press the steering buttons themselves; between presses the stick steers by degrees.
        if (!leftButton.hasTouch && !leftButton.opposite.hasTouch) GameController.obj.mobilecarcontroller.steer = hand;
    }
}
