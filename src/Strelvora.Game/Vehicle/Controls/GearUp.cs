namespace Strelvora.Game;

/// <summary>The request stands until a physics step takes it, so a tap between two steps still shifts.</summary>
public sealed class GearUp : HeldControl
{
    protected override void OnPressed() => Car.gearupgui = true;
}
