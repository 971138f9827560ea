namespace Strelvora.Game;

/// <summary>The high beam is on for as long as this is held.</summary>
public sealed class HighBeamButton : HeldControl
{
    static readonly Color lit = new(0, 0.5f, 1.5f, 1.5f);

    public Graphic targetGraphic = null!;

    static PlayerLight? Lights => GameController.obj.car.Exists() ? GameController.obj.car.Get<PlayerLight>() : null;

    protected override void OnPressed()
    {
        Lights?.EnableHighBeam();
        targetGraphic.Color = lit;
    }

    protected override void OnReleased()
    {
        Lights?.DisableHighBeam();
        targetGraphic.Color = Color.White;
    }
}
