/*
 * Sets the throttle and the boost together on press and release, then has FlashingButton play the
 * sound and start or end the tint.
 */
namespace Strelvora.Game;

/// <summary>Full throttle and the drivetrain's boost, while held.</summary>
public sealed class Nitro : FlashingButton
{
    public AudioClip? audioClipNitroOn, audioClipNitroOff;

    protected override void OnPressed() => Switch(true);

    protected override void OnReleased() => Switch(false);

    void Switch(bool on)
    {
        // Release writes 0, whatever the throttle was before the press.
        MobileCarController.throttleValue = on ? 1 : 0;
        Drivetrain.nitro = on;
        Flash(on, on ? audioClipNitroOn : audioClipNitroOff);
    }
}
