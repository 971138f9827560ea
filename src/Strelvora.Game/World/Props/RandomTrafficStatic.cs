namespace Strelvora.Game;

/// <summary>A group of parked cars, as good as new each time the player comes near.</summary>
public sealed class RandomTrafficStatic : Component
{
    const float Reach = 150;

    public Line[] line = [];

    // One element of each line, which stays the same for the whole drive.
    SceneObject[] randomTrafficCar = [];
    bool activeRandomTrafficStatic, wasHit;

    public List<SceneObject> createdTrafficCars { get; } = [];

    public void CreateRandomStaticCars()
    {
        foreach (SceneObject old in createdTrafficCars) old.DestroyNow();
        createdTrafficCars.Clear();
        wasHit = false;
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
        if (isNear && !activeRandomTrafficStatic) Renew();
        activeRandomTrafficStatic = isNear;
        wasHit |= isNear && createdTrafficCars.Exists(static car => car.Get<Body>() is { Kinematic: false });
    }

    protected override void OnDestroy() => Recorder.playBackCallback -= PlayBack;

    // A car that can be damaged is a large tree to copy, so untouched ones only get new paint.
    void Renew()
    {
        if (createdTrafficCars.Count == 0 || wasHit) CreateRandomStaticCars();
        else foreach (SceneObject car in createdTrafficCars) car.Get<ColorRandom>()?.Action();
    }

    /// <summary>The cars of which one is parked, each standing where it would.</summary>
    public sealed class Line
    {
        public SceneObject[] element = [];
    }
}
