namespace Strelvora.Game;

/// <summary>Marks a road module as a crossroad, and lists what changes while the car is on it.</summary>
public sealed class RoadModuleConditions : Component
{
    /// <summary>Shown only while the car is on this module.</summary>
    public SceneObject[] activateOnRoad = [];

    /// <summary>Hidden while the car is on this module.</summary>
    public SceneObject[] deactivateOnRoad = [];

    public void Show(bool carIsOnModule)
    {
        GameController.ChangeActiveStateOfObjects(activateOnRoad, carIsOnModule);
        GameController.ChangeActiveStateOfObjects(deactivateOnRoad, !carIsOnModule);
    }
}
