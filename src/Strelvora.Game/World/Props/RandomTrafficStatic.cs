namespace Strelvora.Game;

/// <summary>A group of parked cars, made afresh each time the player comes near.</summary>
public sealed class RandomTrafficStatic : Component
{
    const float Reach = 150;

    public Line[] line = [];

    // One element of each line, which stays the same for the whole drive.
    SceneObject[] randomTrafficCar = [];
    bool activeRandomTrafficStatic;

    public List<SceneObject> createdTrafficCars { get; } = [];

    public void CreateRandomStaticCars()
    {
        foreach (SceneObject old in createdTrafficCars) old.DestroyNow();
        createdTrafficCars.Clear();
        foreach (SceneObject chosen in randomTrafficCar)
        {
            SceneObject car = chosen.Spawn(chosen.Parent);
            car.Active = true;
            createdTrafficCars.Add(car);
        }
    }

    public void PlayBack()
    {
        if (createdTrafficCars.Exists(static car => car.Get<TrafficCrash>() is { crashed: true })) CreateRandomStaticCars();
    }

    protected override void OnFirstFrame()
    {
        Recorder.playBackCallback += PlayBack;
        randomTrafficCar = [.. line.Where(place => place.element.Length > 0).Select(place => Rng.Shared.Pick(place.element))];
        foreach (Line place in line) GameController.ChangeActiveStateOfObjects(place.element, false);
    }

    protected override void OnStep()
    {
        bool isNear = Vector3.Distance(Owner.Position, GameController.obj.car.Position) < Reach;
        if (isNear && !activeRandomTrafficStatic) CreateRandomStaticCars();
        activeRandomTrafficStatic = isNear;
    }

    protected override void OnDestroy() => Recorder.playBackCallback -= PlayBack;

    /// <summary>The cars of which one is parked, each standing where it would.</summary>
    public sealed class Line
    {
        public SceneObject[] element = [];
    }
}
