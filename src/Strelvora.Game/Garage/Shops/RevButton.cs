namespace Strelvora.Game;

/// <summary>Floors the throttle while it is held, for hearing an exhaust.</summary>
public sealed class RevButton : HeldControl
{
    protected override void OnPressed() => MobileCarController.throttleValue = 1;

    protected override void OnReleased() => MobileCarController.throttleValue = 0;
}
