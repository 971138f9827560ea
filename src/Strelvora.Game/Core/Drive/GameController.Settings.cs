namespace Strelvora.Game;

public sealed partial class GameController
{
    /// <summary>On leaving the settings of the pause menu: takes over what a drive otherwise reads only at its start.</summary>
    public void ApplySettingsToDrive()
    {
        ReadComfortSettings();
        mobilecarcontroller.UpdateSteeringSettings();
        steeringWheelContoller.Get<SteeringWheelController>()?.UpdateSteeringSettings();
        car.Require<PlayerCarReferences>().hands?.Active = DrivingPrefs.HandsHidden.Value == 0;

        // The master slider lets itself be heard, but the pause menu is silent.
        Audio.MasterVolume = 0;
    }

    static void ReadComfortSettings()
    {
        dynamicSlowMotion = DrivingPrefs.DynamicSlowMotion.Value == 1;
        VibrationController.obj?.vibrationEnabled = VibrationController.VibrationOff.Value == 0;
    }
}
