/*
 * Pushes the body against the downhill pull at each wheel, using that wheel's share of the weight.
 * HoldAtLowSpeed sets the speed limits and passes weight and braking on; the sideways hold needs
 * no brake, the lengthways one does.
 */
namespace Strelvora.Game;

// A tyre pushes only while it slips, so by itself it would let a car creep down a slope. These forces cancel that pull.
public sealed partial class Wheel
{
    /// <summary>In m/s.</summary>
    const float HoldSidewaysUpTo = 2, HoldBrakedBelow = 1;

    void HoldAtLowSpeed()
    {
        float speed = body.Velocity.Length();
        if (speed > HoldSidewaysUpTo) return;

        float weight = CalculateFractionalMass() * -Physics.Gravity.Y;
        float braking = speed < HoldBrakedBelow ? MathF.Max(brake, handbrake) : 0;
        HoldSideways(weight, braking);
        if (braking > 0) HoldLengthways(weight, braking);
    }

    void HoldSideways(float weight, float braking)
    {
        Vector3 across = Vector3.Lerp(rightNormal, Vector3.Cross(hitDown.Normal, Owner.Forward), braking);
        float limit = weight * surface.staticFriction * m_gripMaterial * sidewaysGripFactor;
        // The slope enters through the Y of the across direction: on level ground it is 0 and no
        // force results. Beyond the static friction limit the car still slides.
        float pull = Maths.Clamp(cos * weight * -across.Y, -limit, limit);
        body.AddForceAt(-pull * across, modelPosition);
    }

    void HoldLengthways(float weight, float braking)
    {
        float balance = cardynamics.frontRearBrakeBalance;
        float brakeFactor = balance is > 0.1f and < 0.9f ? 1 : 2 * OwnShare(balance) * brake;
        float handbrakeFactor = 2 * OwnShare(cardynamics.frontRearHandBrakeBalance) * handbrake;
        // A handbrake acting on the rear alone gives the rear wheels 2 and the front the floor of
        // 1. The clamp below still yields nothing where totalFrictionTorque is 0.
        float factor = MathF.Max(MathF.Max(brakeFactor, handbrakeFactor), 1);

        Vector3 along = Vector3.Cross(Owner.Right, hitDown.Normal);
        float force = factor * weight * along.Y * m_gripMaterial * forwardGripFactor;
        body.AddForceAt(along * Maths.Clamp(force, -totalFrictionTorque, totalFrictionTorque) * braking, modelPosition);
    }

    float OwnShare(float frontShare) => IsFront ? frontShare : 1 - frontShare;
}
