namespace Strelvora.Game;

/// <summary>On the game-over panel: shows the balance for as long as the panel is up.</summary>
public sealed class GameOver : Component
{
    public SceneObject[] odometer = [];

    protected override void OnEnable() => GameController.ChangeActiveStateOfObjects(odometer, true);

    protected override void OnDisable() => GameController.ChangeActiveStateOfObjects(odometer, false);
}
