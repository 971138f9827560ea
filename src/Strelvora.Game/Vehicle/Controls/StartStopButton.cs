namespace Strelvora.Game;

public sealed class StartStopButton : HeldControl
{
    /// <summary>The button's two faces.</summary>
    public SceneObject? engineStarted, engineStopped;

    public void ChangeButtonState()
    {
        bool running = Drivetrain.Exists() && Drivetrain.startEngine;
        engineStarted?.Active = running;
        engineStopped?.Active = !running;
    }

    protected override void OnPressed()
    {
        Drivetrain.canStall |= Drivetrain.startEngine;
        Drivetrain.startEngine = !Drivetrain.startEngine;
    }

    // The drive starts the engine by itself, some time after the button has appeared.
    protected override void OnUpdate() => ChangeButtonState();
}
