/*
 * Turns a mission's record into a scene ready to drive. LoadMission settles the index, spawns
 * course and track, builds and tunes the car, then applies weather, time, top bar and driving aids
 * before placing it. The rest is left to WaitForEndOfFrame, which spreads the last steps over
 * three frame ends. The steps read the record through Running and share missionItem, so their
 * order matters.
 */
namespace Strelvora.Game;

// From a mission's record to a drive that waits for its countdown.
public sealed partial class MissionController
{
    /// <summary>In place of an index: the first mission that was never finished.</summary>
    public const int FirstUnfinished = 999;

    /// <summary>The running mission's course, if it has one.</summary>
    public MissionItem? missionItem { get; private set; }

    /// <summary>False if the list has no such mission, in which case nothing happens.</summary>
    public bool LoadMission(int index)
    {
        // If all missions have been finished the index stays 999, and the range check below turns
        // it down.
        if (index == FirstUnfinished)
            index = Enumerable.Range(0, missions.Length)
                .FirstOrDefault(i => MissionProgress.Of(i).Passed.Value == 0, FirstUnfinished);
        if (index < 0 || index >= missions.Length) return false;

        SelectMode.SelectMissionMode();
        // Running looks the mission up by missionIndex, so this must come before the records are
        // read.
        MissionProgress.LoadedIndex.Value = missionIndex = index;
        (LevelParameters level, CarParameters car, GoalConditions goal) =
            (Running.levelParameters, Running.carParameters, Running.goalConditions);

        // Comes before the top bar and the placing of the car, which read the course's Total and
        // spawnPoint.
        SpawnCourse();
        int playersTraffic = TrafficPrefs.CarsPerLane.Value;
        // The mission borrows the player's stored setting; the old value travels to
        // WaitForEndOfFrame, which puts it back. Leaving before that routine starts would keep the
        // mission's volume as the player's.
        TrafficPrefs.CarsPerLane.Value = level.trafficVolume;
        SceneObject track = Spawn(Running.trackResourcesPath);

        BuildCar(car);
        // Needs the car that BuildCar has just made.
        if (Running.ui.parkingGoal) TuneForParking(Game.car.Require<Drivetrain>());
        CarCameraScript chase = Game.backCamera.Require<CarCameraScript>();
        (chase.maxHeight, chase.ySpeed) = (5, 10);

        Game.SetupAmbientAndWeather(level.ambient, level.weather);
        Game.SetupGameTime(level.dayTime);
        SetupMissionTopBar(goal);
        Game.SetupCarForGame(
            car.abs, car.esp, car.tcs, car.automatic, car.wheelDrive, car.physics, car.behavior, car.controlMode, car.pedalsMode);
        // The course's own spawn point wins over the track's; with neither, the car is not placed.
        if ((missionItem?.spawnPoint ?? track.Get<LevelReferences>()?.spawnPoint) is { } spawn) Game.PlaceCar(spawn);

        Game.PrepareSceneForGame();
        CarCameraScript.cameraToInitialPosition = true;
        Game.collectPointsByOvertakes = goal.missionGoal == MissionTarget.Overtakes;
        Game.collectPointsByDrift = goal.driftTargetValue > 0;
        StartRoutine(WaitForEndOfFrame(playersTraffic));
        return true;
    }

    static SceneObject Spawn(string path)
    {
        SceneObject copy = Resources.Template(path).Spawn(Game.objects);
        copy.Active = true;
        return copy;
    }

    static void BuildCar(CarParameters car)
    {
        (float r, float g, float b, float a) = car.carColor;
        Game.carSelector.CreateCustomCar(car.carResourcesFileName, r, g, b, a, car.carColorGlossiness, car.wheelsId);
        CarEngineType engine = Game.car.Require<CarEngineType>();
        engine.Enabled = false;
        engine.InstallCustomEngine(car.customEngine, car.sportExhaust);
    }

    /// <summary>A low idle and an early clutch, so that the car creeps.</summary>
    static void TuneForParking(Drivetrain engine)
    {
        (engine.minRPM, engine.engageRPM, engine.disengageRPM, engine.maxTorqueRPM) = (500, 1000, 1000, 1500);
        engine.Recalculate();
    }

    void SpawnCourse()
    {
        if (Running.missionResourcesPath.Length > 0)
        {
            missionItem = Spawn(Running.missionResourcesPath).Require<MissionItem>();
            // Without the override the course keeps the laps and order of its template.
            // MissionItem copies laps into currentLap in its first frame, so they must be set by
            // then.
            if (Running.goalConditions is { overrideLapsConditions: true } goal)
                (missionItem.laps, missionItem.oneByOne) = (goal.laps, goal.oneByOne);
        }
        // Empty entries are skipped, as they name no template.
        foreach (string path in Running.additionalResourcesPath.Where(path => path.Length > 0)) Spawn(path);
    }

    IEnumerable<Wait> WaitForEndOfFrame(int trafficVolumeFromPrefs)
    {
        // By then the traffic has been made with the mission's volume.
        yield return Wait.EndOfFrame;
        TrafficPrefs.CarsPerLane.Value = trafficVolumeFromPrefs;
        yield return Wait.EndOfFrame;
        Game.StartCoroutineLoading();
        yield return Wait.EndOfFrame;
        if (Running.gameInstructionsWindowResourcesPath.Length > 0) CreateAndOpenInstructionsWindow(missionIndex, forGame: true);
    }
}
