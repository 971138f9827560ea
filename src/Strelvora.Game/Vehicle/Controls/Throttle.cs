/*
 * Links the pedal's travel to the static throttleValue, with a fill that turns from white to
 * green.
 */
namespace Strelvora.Game;

public sealed class Throttle : Pedal
{
    protected override float Value { get => MobileCarController.throttleValue; set => MobileCarController.throttleValue = value; }
    protected override Color FullColor => new(0, 1, 0);
}
