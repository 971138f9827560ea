namespace Strelvora.Game;

/// <summary>The wheel sets of a car. Add it to the root before the other vehicle components, which read its arrays.</summary>
public sealed partial class Axles : Component
{
    public Wheel[] otherWheels = [];

    /// <summary>Front, rear, then further wheels, each axle left before right.</summary>
    public Wheel[] allWheels = [];

    /// <summary>One of <see cref="BehaviorModes"/>.</summary>
    public int behaviorMode;

    /// <summary>One of <see cref="PhysicsModes"/>.</summary>
    public int physicsMode;

    /// <summary>Asks the next physics step to copy the axles' values into the wheels again.</summary>
    public bool updateWheelsParams;

    public Axle frontAxle = new();
    public Axle rearAxle = new();
    public Axle[] otherAxles = [];

    internal IEnumerable<Axle> All => [frontAxle, rearAxle, .. otherAxles];

    public void SetWheels()
    {
        frontAxle.leftWheel?.wheelPos = WheelPos.FRONT_LEFT;
        frontAxle.rightWheel?.wheelPos = WheelPos.FRONT_RIGHT;
        rearAxle.leftWheel?.wheelPos = WheelPos.REAR_LEFT;
        rearAxle.rightWheel?.wheelPos = WheelPos.REAR_RIGHT;

        foreach (Axle axle in All) axle.CollectWheels();
        otherWheels = [.. otherAxles.SelectMany(axle => axle.wheels)];
        allWheels = [.. frontAxle.wheels, .. rearAxle.wheels, .. otherWheels];
    }

    /// <summary>The mean slip angle of the rear wheels, in degrees; positive when the tail swings out to the left.</summary>
    public float RearSlipAngle => (allWheels[2].slipAngle + allWheels[3].slipAngle) / 2;

    protected override void OnCreate() => SetWheels();
}
