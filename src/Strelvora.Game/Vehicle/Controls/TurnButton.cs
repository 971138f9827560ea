namespace Strelvora.Game;

/// <summary>A steering button. Letting go hands the steering to the opposite one if that is held.</summary>
public abstract class TurnButton(float direction) : HeldControl
{
    public TurnButton opposite = null!;

    protected override void OnPressed() => Car.steer = direction;

    protected override void OnReleased() => Car.steer = opposite.hasTouch ? -direction : 0;
}
