/*
 * Scales the tyre forces Fx and Fy after they are known, and adds yaw to the body, to make slides
 * controllable. ApplyHandlingAids first updates the handbrake, slide-direction and counter-steer
 * state, which the later steps read, then branches on the physics and game modes. The state is
 * kept per wheel and advances by Time.Step, so it must run once per wheel and step. The boosts
 * multiply one another, and HelpTurnRound scales Fy last.
 */
namespace Strelvora.Game;

// What makes a slide playable: extra grip while the driver does the right thing, and help in turning a spun car round.
public sealed partial class Wheel
{
    /// <summary>
    /// Also the boost's starting strength, because DirectionChangeBoost returns the seconds left as
    /// the grip fraction.
    /// </summary>
    const float DirectionChangeSeconds = 0.5f;
    /// <summary>0 under the handbrake, then back to 1 within two seconds.</summary>
    float lastHandbrakeTimer;

    float lastDriftSign;
    bool driftSignFastChange;
    float driftSignChangeModificatorTimer;
    bool counterSteer;
    float counterSteerModificator;
    /// <summary>
    /// A level from 0 to 1, not seconds: it fills in 0.2 s off the throttle and empties at the
    /// first touch of it.
    /// </summary>
    float throttleOffTimer;
    float turnRoundLerpValueFront = 1, turnRoundLerpValueRear = 1, turnRoundLerpValueDrag = 1;

    CarController Driver => cardynamics.carController;

    /// <summary>The grip boost for a slide that has just changed sides; it fades within half a second.</summary>
    float DirectionChangeBoost => driftSignFastChange ? driftSignChangeModificatorTimer : 0;

    /// <summary>The rear wheel on the side that the tail slides to.</summary>
    bool LeadsTheSlide => IsLeft == slipAngle >= 0;

    void ApplyHandlingAids()
    {
        lastHandbrakeTimer = handbrake != 0 ? 0 : MathF.Min(lastHandbrakeTimer + 0.5f * Time.Step, 1);
        // Reaches 1 at about 588 horsepower. Squaring favours strong cars: 300 gives 0.51, then
        // 0.26.
        float power = Maths.Clamp01(drivetrain.maxPower * 0.0017f);
        power *= power;
        TrackSlideDirection();
        TrackCounterSteer();

        if (axles.physicsMode == PhysicsModes.Real)
        {
            // A slip angle of 20 gives 0.2, so a front wheel's sideways force grows by 15 %. Real
            // mode stops here, without yaw help or turn-round help.
            float slide = MathF.Abs(slipAngle) * 0.01f;
            if (IsFront) BoostGrip(power * slide, 0.75f * slide);
            return;
        }
        // Counter-steering means the input's sign is opposite to the slip angle's, so the minus
        // turns the car the way the driver steers. There is no wheel check, so the contributions
        // of the wheels add up.
        if (counterSteer) Yaw(-counterSteerModificator * SignOrZero(slipAngle) * Maths.Clamp01(cardynamics.velo * 0.1f));
        if (!IsFront) BoostGrip(0, gameMode == GameModes.Drift ? RearDriftGrip() : RearSlideGrip());
        BoostGripByMode(power);
        HelpTurnRound();
    }

    /// <summary>
    /// The timer starts at 0, so the first change of sign ends at once and only loads the half
    /// second for the next. A further change during the fade does not restart it.
    /// </summary>
    void TrackSlideDirection()
    {
        float sign = Maths.Sign(slipAngle);
        if (sign != lastDriftSign) (lastDriftSign, driftSignFastChange) = (sign, true);
        if (!driftSignFastChange) return;

        driftSignChangeModificatorTimer -= Time.Step;
        if (driftSignChangeModificatorTimer <= 0)
            (driftSignFastChange, driftSignChangeModificatorTimer) = (false, DirectionChangeSeconds);
    }

    void TrackCounterSteer()
    {
        // A slip angle of exactly 0 counts as counter-steering, but the yaw help is then zero.
        counterSteer = Driver.steerInput != 0 && SignOrZero(Driver.steerInput) != SignOrZero(slipAngle);
        counterSteerModificator = counterSteer ? MathF.Min(counterSteerModificator + 2 * Time.Step, 1) : 0;
    }

    float RearDriftGrip()
    {
        // Steering into the slide gets no extra grip, so the tail stays loose. With the steering
        // released only the direction-change part can act.
        if (Driver.steerInput != 0 && !counterSteer) return 0;

        // Both slips must exceed 1, since the parts are multiplied: 1.5 and 1.8 give 0.5 × 0.8 =
        // 0.4.
        float sliding = Maths.Clamp01(MathF.Abs(longitudinalSlip) - 1) * Maths.Clamp01(MathF.Abs(lateralSlip) - 1);
        bool tilting = GameController.controlsOfCar == GameController.SteerByTilt;
        float caught = tilting ? 0 : counterSteerModificator * sliding * (LeadsTheSlide ? 1.5f : 0.5f);
        return lastHandbrakeTimer * Maths.Clamp01(caught + DirectionChangeBoost * sliding);
    }

    /// <summary>
    /// With a lateral slip of 2.5, full counter-steer and a boost of 0.4 on the leading wheel, this
    /// adds 0.5 and 0.6, and the clamp to 1 limits the gain to double force.
    /// </summary>
    float RearSlideGrip()
    {
        float slip = MathF.Abs(lateralSlip);
        float caught = counterSteerModificator * Maths.Clamp01(slip - 2) * (LeadsTheSlide ? 1 : 0.5f);
        float swung = DirectionChangeBoost * Maths.Clamp01(slip - 1) * (LeadsTheSlide ? 1.5f : 0.5f);
        return Maths.Clamp01(caught + swung);
    }

    void BoostGripByMode(float power)
    {
        throttleOffTimer = Driver.throttleInput == 0 ? MathF.Min(throttleOffTimer + 5 * Time.Step, 1) : 0;
        float coasting = 1 + 0.5f * throttleOffTimer;
        float slide = MathF.Abs(slipAngle) * 0.01f;

        if (gameMode == GameModes.Drift)
        {
            if (IsFront) BoostGrip(0, 0.75f * coasting * power * slide);
            else BoostGrip(0.5f * power * slide, 0);
            return;
        }
        bool arcade = axles.physicsMode == PhysicsModes.Arcade;
        float traction = arcade ? 2 * power : power;
        // Braking adds up to 0.3 even without a slide, while the handbrake zeroes the whole term
        // so that the tail can break away.
        float rearSlide = (slide + 0.3f * brake) * lastHandbrakeTimer;
        if (IsFront) BoostGrip(traction * slide, coasting * slide);
        else BoostGrip(traction * rearSlide, (arcade ? 0.5f : 0.25f * power) * rearSlide);
    }

    /// <summary>Lets the tyres of a car that slides backwards go, so that steering swings its nose round again.</summary>
    void HelpTurnRound()
    {
        bool forwardGear = drivetrain.gear >= 1;
        // Outside the forward gears the slide counts as 0, which lets the three factors drift back
        // to 1.
        float slide = forwardGear ? cardynamics.SlideAngle : 0;
        float slip = MathF.Abs(slipAngle);
        float swing = Vector3.Dot(Vector3.Cross(body.Velocity, body.Owner.Forward), body.Owner.Up);
        bool steersIntoSpin = forwardGear && Maths.Sign(swing) == Maths.Sign(Driver.steering) && body.AngularDamping > 1;

        // The target falls with slip, for example to 0.4 at 4, and stops at 0.1 from 6 on.
        Loosen(ref turnRoundLerpValueFront, slide > 110, MathF.Max(1 - slip * 0.15f, 0.1f), rate: 10);
        Loosen(ref turnRoundLerpValueRear, slide > 80, MathF.Max(1 - slip * 0.01f, 0.3f), rate: 5);
        Loosen(ref turnRoundLerpValueDrag, steersIntoSpin, 0, rate: 5);

        // One wheel acts for the whole car.
        if (wheelPos == WheelPos.REAR_LEFT)
        {
            body.AngularDamping *= turnRoundLerpValueDrag;
            // Uses this rear wheel's own copy of the front factor. At 0.4 and a velo of 25 the
            // result is 10 × 0.6 × 0.5 = 3 rad/s².
            Yaw(10 * (1 - turnRoundLerpValueFront) * Maths.Clamp01(0.02f * cardynamics.velo) * SignOrZero(Driver.steerInput));
        }
        Fy *= IsFront ? turnRoundLerpValueFront : turnRoundLerpValueRear;

        // Moves a fraction of the remaining gap per step, so grip goes quickly and returns slowly,
        // at rate 1.
        static void Loosen(ref float value, bool loose, float target, float rate) =>
            value = loose ? Maths.Lerp(value, target, rate * Time.Step) : Maths.Lerp(value, 1, Time.Step);
    }

    void BoostGrip(float forward, float sideways) => (Fx, Fy) = (Fx * (1 + forward), Fy * (1 + sideways));

    /// <summary>Turns the car to the right, in rad/s².</summary>
    void Yaw(float acceleration) => body.AddAngularAcceleration(body.Owner.Up * acceleration);

    static float SignOrZero(float value) => value == 0 ? 0 : Maths.Sign(value);
}
