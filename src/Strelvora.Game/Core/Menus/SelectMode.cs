/*
 * Sets the mode for the running game and stores it as well, unlike SetMode, which leaves the
 * stored one alone.
 */
namespace Strelvora.Game;

/// <summary>The mode screen.</summary>
public sealed class SelectMode : Component
{
    public SceneObject? raceTrackButton;

    public static void SelectTrafficMode() => Select(GameModes.Street);

    public static void SelectRaceTrackMode() => Select(GameModes.Race);

    public static void SelectDriftMode() => Select(GameModes.Drift);

    public static void SelectMissionMode() => Select(GameModes.Missions);

    protected override void OnEnable()
    {
        // Only ever hides the button; when the flag is off, the button stays as it was.
        if (InterstitialLoad.racetrackDisable) raceTrackButton?.Active = false;
    }

    /// <summary>
    /// The chained assignment gives both the preference and the static field the same number.
    /// </summary>
    static void Select(int mode) => GameController.gameMode = DrivingPrefs.GameMode.Value = mode;
}
