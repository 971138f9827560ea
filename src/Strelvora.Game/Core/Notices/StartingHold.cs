namespace Strelvora.Game;

/// <summary>Keeps the player's car out of gear on a starting line.</summary>
sealed class StartingHold
{
    const int Neutral = 1, FirstGear = 2;

    readonly Drivetrain drivetrain;
    readonly bool automatic;
    readonly SceneObject? transmissionControls;

    /// <summary>Stops the car dead, and takes the gearbox out of the player's hands.</summary>
    public StartingHold(GameController game)
    {
        Body body = game.car.Require<Body>();
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        foreach (Wheel wheel in game.car.Require<Axles>().allWheels) wheel.SetWheelRotationByVelocity(Vector3.Zero);

        drivetrain = game.drivetrainScript;
        automatic = drivetrain.automatic;
        (drivetrain.automatic, drivetrain.gear) = (false, Neutral);
        if (automatic) return;

        transmissionControls = game.transmission.Active ? game.transmission
            : game.transmissionTouch.Active ? game.transmissionTouch : null;
        transmissionControls?.Active = false;
    }

    public void Release()
    {
        (drivetrain.automatic, drivetrain.gear) = (automatic, FirstGear);
        transmissionControls?.Active = true;
    }
}
