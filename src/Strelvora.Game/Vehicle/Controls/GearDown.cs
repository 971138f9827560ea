/*
 * Raises the car's geardowngui when the first finger lands; further fingers add no request.
 */
namespace Strelvora.Game;

/// <inheritdoc cref="GearUp"/>
public sealed class GearDown : HeldControl
{
    protected override void OnPressed() => Car.geardowngui = true;
}
