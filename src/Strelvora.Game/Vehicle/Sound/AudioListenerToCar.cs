namespace Strelvora.Game;

/// <summary>The player hears the world from the car, and from the origin while no car is shown.</summary>
public sealed class AudioListenerToCar : Component
{
    public GameController gameController = null!;
    public AudioListener audioListenerComponent = null!;

    protected override void OnUpdate()
    {
        SceneObject car = gameController.car;
        bool inCar = car.Exists() && car.ActiveInScene;
        audioListenerComponent.Enabled = !inCar;
        if (inCar) car.GetOrAdd<AudioListener>();
    }
}
