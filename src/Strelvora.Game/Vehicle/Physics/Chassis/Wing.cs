namespace Strelvora.Game;

/// <summary>On a child of a car: presses the car down there, at the price of some drag.</summary>
public sealed class Wing : Component
{
    const float StillSpeedSquared = 0.1f;

    public float dragCoefficient = 0.05f;

    /// <summary>How many times larger than the drag the downforce is.</summary>
    public int angleOfAttack = 1;

    /// <summary>In m².</summary>
    public float area = 1;

    CarDynamics? cardynamics;

    protected override void OnFirstFrame() => cardynamics = Owner.GetAbove<CarDynamics>();

    protected override void OnStep()
    {
        if (cardynamics is null) return;
        float speedSquared = cardynamics.body.Velocity.WithY(0).LengthSquared();
        if (speedSquared <= StillSpeedSquared) return;

        float dragForce = 0.5f * cardynamics.airDensity * area * dragCoefficient * speedSquared;
        float downForce = dragForce * angleOfAttack;
        cardynamics.body.AddForceAt(-downForce * Owner.Up - dragForce * Owner.Forward, Owner.Position);
    }
}
