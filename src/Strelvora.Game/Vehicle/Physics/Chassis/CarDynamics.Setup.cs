/*
 * Copies tuning from the axles into the wheels, and places the centre of mass. The first frame
 * runs the centre of mass, wheel values, brakes and tyres in turn. The wheels hold copies, so a
 * later change to an axle does nothing until the matching method runs again. Setting
 * updateWheelsParams repeats only SetWheelsParams; brakes and tyres need their own calls.
 */
namespace Strelvora.Game;

// Carries the tuning of the axles to the body and the wheels.
public sealed partial class CarDynamics
{
    const float MostCentreOfMassDrop = 0.1f;
    const int IdealSlipTableSize = 20;

    public void SetCenterOfMass(Vector3? COGPosition = null)
    {
        // A new marker starts at the body's present centre of mass. Later calls measure from the
        // marker, not from the lowered body value, so repeated calls do not add up the drop.
        centerOfMass ??= Owner.AddChild("COG", body.CenterOfMass);
        if (COGPosition is { } position) centerOfMass.LocalPosition = position;
        zlocalPosition = centerOfMass.LocalPosition.Z;

        // A car that was raised or lowered in the garage gets a lower centre of mass, which keeps it as steady as before.
        float front = axles.frontAxle.suspensionTravelOffset, rear = axles.rearAxle.suspensionTravelOffset;
        // Raising both axles by 0.05 m gives 0.1 * 0.5 = 0.05 m of drop; lowering both by as much
        // gives 0.025 m. Opposite offsets do not cancel, since their sizes are summed.
        float drop = (MathF.Abs(front) + MathF.Abs(rear)) * (front + rear > 0 ? 0.5f : 0.25f);
        body.CenterOfMass = centerOfMass.LocalPosition + Vector3.Down * MathF.Min(drop, MostCentreOfMassDrop);
    }

    public void SetCOGYPosition(float height) => SetCenterOfMass(centerOfMass?.LocalPosition.WithY(height));

    public void SetBrakes()
    {
        frontRearBrakeBalance = Maths.Clamp01(frontRearBrakeBalance);
        frontRearHandBrakeBalance = Maths.Clamp01(frontRearHandBrakeBalance);

        // With a front share of 0.65 the front gets its full torque, and the rear 2 * 0.35 = 0.7
        // of its own.
        ShareBrakes(axles.frontAxle, frontRearBrakeBalance, frontRearHandBrakeBalance);
        ShareBrakes(axles.rearAxle, 1 - frontRearBrakeBalance, 1 - frontRearHandBrakeBalance);
        foreach (Axle axle in axles.otherAxles) ShareBrakes(axle, 1, 1);
    }

    public void SetWheelsParams()
    {
        TuneWheels(axles.frontAxle, axles.frontAxle.suspensionTravelOffset, steerSign: 1);
        // The negative sign turns the rear wheels against the front ones for the same steering
        // input.
        TuneWheels(axles.rearAxle, axles.rearAxle.suspensionTravelOffset, steerSign: -1);
        foreach (Axle axle in axles.otherAxles) TuneWheels(axle, travelOffset: 0, steerSign: 1);
    }

    public void SetTiresType()
    {
        foreach (Axle axle in axles.All)
            foreach (Wheel wheel in axle.wheels) LoadTiresData(wheel, axle.tires.ToString());
    }

    /// <summary>Gives a wheel the coefficients of the <see cref="Tires"/> of that name, if there are such.</summary>
    public void LoadTiresData(Wheel w, string tires)
    {
        // An unknown name leaves the wheel's coefficients as they were, but the ideal slips are
        // still worked out again.
        tiresFound = Enum.IsDefined(typeof(Tires), tires);
        if (tiresFound)
        {
            (float[] a, float[] b, float[] c) = TireParameters.Of(Enum.Parse<Tires>(tires));
            Array.Copy(a, w.a, w.a.Length);
            Array.Copy(b, w.b, w.b.Length);
            c.CopyTo(w.c, 0);
        }
        w.CalculateIdealSlipRatioIdealSlipAngle(IdealSlipTableSize);
    }

    // From a share of one half on, an axle brakes with all that it has.
    static void ShareBrakes(Axle axle, float brakeShare, float handbrakeShare)
    {
        foreach (Wheel wheel in axle.wheels)
        {
            wheel.brakeFrictionTorque = 2 * MathF.Min(brakeShare, 0.5f) * axle.brakeFrictionTorque;
            wheel.handbrakeFrictionTorque = 2 * MathF.Min(handbrakeShare, 0.5f) * axle.handbrakeFrictionTorque;
        }
    }

    void TuneWheels(Axle axle, float travelOffset, float steerSign)
    {
        foreach (Wheel wheel in axle.wheels)
        {
            wheel.sidewaysGripFactor = axle.sidewaysGripFactor;
            wheel.forwardGripFactor = axle.forwardGripFactor;
            wheel.suspensionTravel = axle.suspensionTravel + travelOffset;
            wheel.suspensionRate = axle.suspensionRate;
            wheel.bumpRate = axle.bumpRate;
            wheel.reboundRate = axle.reboundRate;
            wheel.fastBumpFactor = axle.fastBumpFactor;
            wheel.fastReboundFactor = axle.fastReboundFactor;
            wheel.pressure = axle.tiresPressure;
            wheel.optimalPressure = axle.optimalTiresPressure;
            wheel.SetTireStiffness();
            wheel.maxSteeringAngle = steerSign * axle.maxSteeringAngle;
            wheel.axleWheelsLength = axle.wheels.Length;
            // The front and rear axles count even when they carry no wheels.
            wheel.axlesNumber = axles.otherAxles.Length + 2;
            wheel.camber = wheel == axle.rightWheel ? -axle.camber : axle.camber;
        }
    }
}
