/*
 * Derives the car's steering times from the sensitivity preference, on the first frame and again
 * at each sensitivityChange while enabled.
 */
namespace Strelvora.Game;

/// <summary>Sets how quickly the car beside it follows the steering buttons.</summary>
public sealed class SetSensitivity : Component
{
    public void SensitivityChange()
    {
        MobileCarController car = Require<MobileCarController>();
        // Higher sensitivity shortens both times: from 0 to 1, steerTime falls from 0.7 to 0.3 and
        // steerReleaseTime from 0.25 to 0.01.
        car.steerTime = 0.7f - 0.4f * DrivingPrefs.Sensitivity.Value;
        car.steerReleaseTime = 0.25f - 0.24f * DrivingPrefs.Sensitivity.Value;
        if (GameController.gameMode == GameModes.Drift) (car.throttleTime, car.throttleReleaseTime) = (0.01f, 0.3f);
    }

    protected override void OnFirstFrame() => SensitivityChange();

    protected override void OnEnable() => SensitivityController.sensitivityChange += SensitivityChange;

    protected override void OnDisable() => SensitivityController.sensitivityChange -= SensitivityChange;
}
