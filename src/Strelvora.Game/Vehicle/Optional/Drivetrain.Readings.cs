/*
 * Lists the drivetrain's present state as pairs of name and value, which CarDebug writes out in
 * this order, one to a line.
 */
namespace Strelvora.Game;

public sealed partial class Drivetrain
{
    /// <summary>What <see cref="CarDebug"/> shows.</summary>
    internal (string Name, object Value)[] Readings()
    {
        // Worked out first because two entries need each. With a shaft power of 360 and a
        // maxNetPower of 324, the power lost is 100 * (1 - 0.9), or 10 percent.
        float frictionTorque = CalcEngineFrictionTorque(powerMultiplier, rpm), shaftPower = maxPower * powerMultiplier;
        return
        [
            ("gear", gear), ("changingGear", changingGear), ("CanShiftAgain", CanShiftAgain),
            ("torque", IsTurning ? netTorque + frictionTorque : 0), ("frictionTorque", frictionTorque),
            ("startTorque", startTorque),
            ("maxTorque", maxTorque), ("maxNetTorque", maxNetTorque), ("maxNetPower", maxNetPower),
            ("currentPower", CalcEnginePower(rpm, true, powerMultiplier)), ("powerLost%", 100 * (1 - maxNetPower / shaftPower)),
            ("maxPowerDriveShaft", shaftPower), ("clutchPosition", clutch.GetClutchPosition()), ("clutchDrag", clutchDragImpulse),
            ("clutchSpeedDiff", clutch.speedDiff),
        ];
    }
}
