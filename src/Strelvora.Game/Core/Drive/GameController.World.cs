/*
 * Chooses and builds the surroundings of a drive: time of day, light, weather, track and the car's
 * place on it. StartWhenDue sets the time first, then calls LoadTestDriveTrack or
 * LoadTrackFromPrefs, which set light and weather and put the car on the track's spawn point. A
 * race only switches on the generator here. The memory of the last rain rolls is static, so it
 * outlasts a scene reload.
 */
namespace Strelvora.Game;

// The track, the time of day and the weather of a drive.
public sealed partial class GameController
{
    // In seconds of the 900-second day.
    const float Sunrise = 230, Sunset = 725, Midnight = 0;

    /// <summary>What chance gave last time: rain, and rainy light, never come twice in a row.</summary>
    static bool rainBefore, rainyBefore;

    public tracks trackSelector = null!;
    public tracks driftTrackSelector = null!;

    /// <summary>The generator of race tracks, and the preview of its course.</summary>
    public SceneObject testtrackCreator = null!, trackMiniMap = null!;

    /// <summary>The template on which a car is tried before it is bought.</summary>
    public string testTrackResPath = "";

    public AmbientLightingController ambientLightController = null!;
    public SceneObject dryPrefab = null!, rainPrefab = null!, snowPrefab = null!;

    public void SetupGameTime(gameTimeType timeType)
    {
        float? timeOfDay = timeType switch
        {
            gameTimeType.Random => RandomTime(),
            gameTimeType.RandomDay => RandomDaytime(),
            gameTimeType.Sunrise => Sunrise,
            gameTimeType.Sunset => Sunset,
            gameTimeType.Night => Midnight,
            gameTimeType.Prefs => DrivingPrefs.TimeOfDay.Value,
            _ => null,
        };
        // A type without a case gives null, which leaves the time of day as it was.
        if (timeOfDay is { } time) ambientLightController.SetTimeOfDay(time);
    }

    public void SetupAmbientAndWeather(tracks.Ambient ambient, tracks.Weather weather)
    {
        // An ambient without a case keeps the current value, which is static and may come from an
        // earlier drive.
        AmbientLightingController.rainy = ambient switch
        {
            tracks.Ambient.Clear => false,
            tracks.Ambient.Cloudy => true,
            tracks.Ambient.Random => RollForRain(ref rainyBefore),
            _ => AmbientLightingController.rainy,
        };
        // DryOrRain rolls with its own memory, apart from the roll for the light, so rain can fall
        // under a clear light and the other way round.
        SceneObject? effect = weather switch
        {
            tracks.Weather.Dry => dryPrefab,
            tracks.Weather.Rain => rainPrefab,
            tracks.Weather.Snow => snowPrefab,
            tracks.Weather.DryOrRain => RollForRain(ref rainBefore) ? rainPrefab : dryPrefab,
            _ => null,
        };
        effect?.Spawn();
    }

    /// <summary>Stands the car on a spawn point, facing its way.</summary>
    public void PlaceCar(SceneObject spawn) =>
        car.SetPose(spawn.Position + Vector3.Up * car.Require<PlayerCarReferences>().StandingHeight, spawn.Rotation);

    static int RandomDaytime() => Rng.Shared.Range(250, 500);

    /// <summary>
    /// Draws 0 and 1 both give daytime; 3 gives a time around Sunrise (200 to 250) and the last
    /// case one around Sunset (700 to 750).
    /// </summary>
    static int RandomTime() => Rng.Shared.Range(0, 5) switch
    {
        0 or 1 => RandomDaytime(),
        2 => Rng.Shared.Range(0, 150),
        3 => Rng.Shared.Range(200, 250),
        _ => Rng.Shared.Range(700, 750),
    };

    /// <summary>
    /// After a true result the &amp;&amp; stops before the draw, so the next call returns false and
    /// stores it, and the call after that can roll again.
    /// </summary>
    static bool RollForRain(ref bool before) => before = !before && Rng.Shared.Range(0, 4) == 2;

    void LoadTrackFromPrefs()
    {
        if (gameMode == GameModes.Race)
        {
            // Returns without placing the car or setting the weather; StartEngineOnGeneratedTrack
            // starts the engine once the generator is ready, as FinishLoading leaves it off while
            // this object is active.
            testtrackCreator.Active = true;
            return;
        }
        bool drift = gameMode == GameModes.Drift;
        tracks.TrackVersion chosen = (drift ? driftTrackSelector : trackSelector).Chosen();
        SceneObject? track = chosen.resourcesPath.Length > 0 ? SpawnTrack(chosen.resourcesPath) : chosen.trackGO;
        track?.Active = true;

        LevelReferences? level = track?.Get<LevelReferences>();
        // A drift drive falls back to the ordinary spawn point if the level has no drift one; with
        // neither, the car stays where it is.
        if (((drift ? level?.driftSpawnPoint : null) ?? level?.spawnPoint) is { } spawn) PlaceCar(spawn);
        SetupAmbientAndWeather(chosen.ambient, chosen.weather);
    }

    void LoadTestDriveTrack()
    {
        SetupAmbientAndWeather(tracks.Ambient.Clear, tracks.Weather.Dry);
        // Takes the drift value whatever the saved game mode, in line with StartWhenDue, which
        // gives test drives the same driving aids as drift.
        car.Require<CarDynamics>().dampAbsRoadVelo = BehaviorModes.DampedRoadSpeed(BehaviorModes.Drift);
        SceneObject track = SpawnTrack(testTrackResPath);
        track.Active = true;
        if (track.Get<LevelReferences>()?.spawnPoint is { } spawn) PlaceCar(spawn);
    }

    SceneObject SpawnTrack(string path) => Resources.Template(path).Spawn(objects);
}
