/*
 * Pushes the body against its velocity each step, with a force that grows with the square of
 * speed: at 30 m/s the default values give about 302 N.
 */
namespace Strelvora.Game;

/// <summary>The air drag of a car's body.</summary>
public sealed class AerodynamicResistance : Component
{
    const float StillSpeedSquared = 0.001f;

    public float Cx = 0.3f;

    /// <summary>The frontal area in m².</summary>
    public float Area = 1.858f;

    CarDynamics cardynamics = null!;

    protected override void OnFirstFrame() => cardynamics = Require<CarDynamics>();

    protected override void OnStep()
    {
        Vector3 velocity = cardynamics.body.Velocity;
        float speedSquared = velocity.LengthSquared();
        // Under about 0.03 m/s the direction of travel means little, so no force is added.
        if (speedSquared <= StillSpeedSquared) return;

        float dragForce = 0.5f * Cx * Area * cardynamics.airDensity * speedSquared;
        cardynamics.body.AddForce(-dragForce * velocity.Normalized);
    }
}
