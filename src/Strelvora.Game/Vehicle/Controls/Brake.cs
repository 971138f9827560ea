/*
 * Links the pedal's travel to the static brakeValue, with a fill that turns from white to red.
 */
namespace Strelvora.Game;

public sealed class Brake : Pedal
{
    protected override float Value { get => MobileCarController.brakeValue; set => MobileCarController.brakeValue = value; }
    protected override Color FullColor => Color.Red;
}
