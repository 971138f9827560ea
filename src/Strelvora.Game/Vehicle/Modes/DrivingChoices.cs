namespace Strelvora.Game;

/// <summary>Everything that the driving-modes panel lets the player choose.</summary>
public readonly record struct DrivingChoices(int PhysicsMode, int BehaviorMode, bool ABS, bool TCS, bool ESP, Grip GripModifiers)
{
    const int On = 0, Off = 1;

    /// <summary>What the player chose last. A drift drive is always driven with drift behaviour.</summary>
    public static DrivingChoices Load()
    {
        IntPref behavior = DrivingPrefs.BehaviorMode;
        int chosen = behavior.Value == behavior.Default ? DrivingPrefs.GameMode.Value : behavior.Value;
        return new(
            DrivingPrefs.PhysicsMode.Value,
            GameController.gameMode == GameModes.Drift ? BehaviorModes.Drift : chosen,
            ABS: DrivingPrefs.Abs.Value == On,
            TCS: DrivingPrefs.Tcs.Value == On,
            ESP: DrivingPrefs.Esp.Value == On,
            GripPrefs.Modifiers);
    }

    /// <summary>Leaves out what the game mode dictates, so that it does not follow the player into other drives.</summary>
    public void Store()
    {
        GripPrefs.Modifiers = GripModifiers;
        if (GameController.gameMode == GameModes.Missions) return;

        DrivingPrefs.Abs.Value = ABS ? On : Off;
        DrivingPrefs.Tcs.Value = TCS ? On : Off;
        DrivingPrefs.Esp.Value = ESP ? On : Off;
        DrivingPrefs.PhysicsMode.Value = PhysicsMode;
        if (GameController.gameMode is GameModes.Street or GameModes.Race) DrivingPrefs.BehaviorMode.Value = BehaviorMode;
    }

    public void ApplyTo(SceneObject car)
    {
        var controller = car.Require<MobileCarController>();
        bool driftDrive = GameController.gameMode == GameModes.Drift, drifting = BehaviorMode == BehaviorModes.Drift;
        if (!driftDrive) (controller.ABS, controller.TCS, controller.ESP) = (ABS, TCS, ESP);
        if (driftDrive || drifting) controller.TCS = controller.ESP = false;

        var axles = car.Require<Axles>();
        (axles.physicsMode, axles.behaviorMode) = (PhysicsMode, BehaviorMode);
        axles.SetupCar();
        foreach (Wheel wheel in axles.allWheels) wheel.gameMode = BehaviorMode;
        car.Require<CarDynamics>().dampAbsRoadVelo = BehaviorModes.DampedRoadSpeed(BehaviorMode);
    }
}
