namespace Strelvora.Game;

public sealed class Clutch
{
    /// <summary>What it holds when closed, in N·m.</summary>
    public float maxTorque;

    /// <summary>From 0 (open) to 1 (closed).</summary>
    public float clutch_position;

    /// <summary>The engine's speed less the gearbox's, in rad/s.</summary>
    public float speedDiff { get; private set; }

    public float GetClutchPosition() => clutch_position;

    public void SetClutchPosition(float value) => clutch_position = value;

    /// <summary>The impulse that would bring both sides to one speed in this step, as far as the plates hold.</summary>
    public float GetDragImpulse(
        float engineSpeed, float driveSpeed, float engineInertia, float driveInertia,
        float ratio, float wheelImpulse, float engineImpulse)
    {
        speedDiff = engineSpeed - driveSpeed;
        float inertia = driveInertia / (ratio * ratio);
        float impulse = (inertia * engineImpulse + (speedDiff * inertia - wheelImpulse / ratio) * engineInertia)
            / (inertia + engineInertia);
        float impulseLimit = clutch_position * maxTorque * Time.Step;
        return Maths.Clamp(impulse, -impulseLimit, impulseLimit);
    }
}
