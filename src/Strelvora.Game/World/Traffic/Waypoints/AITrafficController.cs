namespace Strelvora.Game;

/// <summary>Keeps a looped route filled with traffic in a ring round the player: not so near that it is seen to arrive.</summary>
public sealed class AITrafficController : Component
{
    public const int NoSpawnPoint = 99999;

    const float SpawnInterval = 0.05f, RespawnInterval = 0.2f;
    const float BaseKmh = 30, KmhPerSpeedSetting = 20;
    const int BlocksPerRoute = 50;

    public static AITrafficController? obj;

    public SceneObject[] aiTrafficCarsPrefabs = [], wayPoints = [];

    /// <summary>The outer radius of the ring in metres, and how far beyond it a car may get before it is moved.</summary>
    public int spawnDistance = 170, respawnOffset = 30;

    /// <summary>The inner radius, as a share of the outer.</summary>
    public float dontSpawnDistanceCoefficient = 0.5f;

    readonly List<int> free = [];
    float timerForSpawn, timerForRespawn, speedModificator;

    /// <summary>In the order in which they came. None is ever removed.</summary>
    public List<SceneObject> CreatedAiTrafficCars { get; } = [];

    public List<WayPointsBlock> wayPointsBlocks { get; } = [];
    public int trafficNumber { get; private set; }
    public bool trafficCarsCreated { get; private set; }

    static Vector3 Player => GameController.obj.car.Position;

    /// <summary>The index of a waypoint in the ring that no car is at, or <see cref="NoSpawnPoint"/>.</summary>
    public int GetAvailableSpawnPoint()
    {
        free.Clear();
        foreach (WayPointsBlock block in wayPointsBlocks)
        {
            if (!IsInRing(block.centralWaypoint)) continue;
            foreach (int index in block.wayPoints)
                if (IsInRing(wayPoints[index].Position)) free.Add(index);
        }
        foreach (SceneObject car in CreatedAiTrafficCars)
        {
            int next = car.Require<TrafficAICar>().nextWayPointIndex;
            free.Remove(Maths.Wrap(next - 1, wayPoints.Length));
            free.Remove(next);
        }
        return free.Count == 0 ? NoSpawnPoint : Rng.Shared.Pick(free);
    }

    protected override void OnFirstFrame()
    {
        obj = this;
        TrafficLods.trafficSpotLightsCount = 0;
        DivideRoute();
        (spawnDistance, respawnOffset) = (Math.Clamp(spawnDistance, 20, 500), Math.Clamp(respawnOffset, 20, 100));
        dontSpawnDistanceCoefficient = Maths.Clamp(dontSpawnDistanceCoefficient, 0.2f, 0.8f);
        (trafficNumber, speedModificator) = (TrafficPrefs.CarsPerLane.Value, TrafficPrefs.Speed.Value);
    }

    protected override void OnStep()
    {
        timerForSpawn += Time.Step;
        if (CreatedAiTrafficCars.Count < trafficNumber && timerForSpawn > SpawnInterval) Spawn();
        trafficCarsCreated |= CreatedAiTrafficCars.Count >= trafficNumber;

        timerForRespawn += Time.Step;
        if (timerForRespawn <= RespawnInterval) return;
        timerForRespawn = 0;
        foreach (SceneObject car in CreatedAiTrafficCars)
            if (Vector3.Distance(car.Position, Player) > spawnDistance + respawnOffset) Respawn(car.Require<TrafficAICar>());
    }

    protected override void OnDestroy()
    {
        if (obj == this) obj = null;
    }

    /// <summary>Every block gets a centre, be it a short last one or one of a route with few waypoints.</summary>
    void DivideRoute()
    {
        int size = wayPoints.Length / BlocksPerRoute + 1, middle = Math.Max(wayPoints.Length / (2 * BlocksPerRoute) - 1, 0);
        foreach (int[] block in Enumerable.Range(0, wayPoints.Length).Chunk(size))
            wayPointsBlocks.Add(new(block, wayPoints[block[Math.Min(middle, block.Length - 1)]].Position));
    }

    bool IsInRing(Vector3 point) =>
        Vector3.Distance(point, Player) is var distance
        && distance > dontSpawnDistanceCoefficient * spawnDistance && distance < spawnDistance;

    void Spawn()
    {
        timerForSpawn = 0;
        int at = GetAvailableSpawnPoint();
        if (at == NoSpawnPoint) return;

        SceneObject car = Rng.Shared.Pick(aiTrafficCarsPrefabs).Spawn(wayPoints[at].Position, wayPoints[at].Rotation);
        TrafficAICar driver = car.Require<TrafficAICar>();
        driver.maxSpeed = speedModificator * KmhPerSpeedSetting + BaseKmh;
        SendOn(driver, at);
        CreatedAiTrafficCars.Add(car);
        Physics.PushPoses();
    }

    void Respawn(TrafficAICar driver)
    {
        int at = GetAvailableSpawnPoint();
        if (at == NoSpawnPoint) return;

        SendOn(driver, at);
        driver.Owner.Position = wayPoints[at].Position;
        driver.Owner.LookAt(wayPoints[driver.nextWayPointIndex].Position);
        if (driver.trafficCrash.crashed) driver.Repair();
        driver.colorRandom?.Action();
        driver.rigidbodyTraffic.Velocity = driver.rigidbodyTraffic.AngularVelocity = Vector3.Zero;
    }

    void SendOn(TrafficAICar driver, int from)
    {
        (driver.wayPoints, driver.nextWayPointIndex) = (wayPoints, from);
        driver.NextWayPoint();
        driver.Owner.Active = true;
    }

    /// <summary>Consecutive waypoints, which a search can pass over together when their centre is outside the ring.</summary>
    public sealed record WayPointsBlock(int[] wayPoints, Vector3 centralWaypoint);
}
