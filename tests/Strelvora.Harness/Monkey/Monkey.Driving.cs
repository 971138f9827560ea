/*
 * Plays a drive in short random moves, one for each call of Drive, which Play repeats while
 * Watchdog.IsDriving holds. A move sets the held keys afresh, may add a tap or a disturbance, then
 * runs frames through Spend. DriveToAnEnd lends the car to a route for longer.
 */
namespace Strelvora.Harness;

public sealed partial class Monkey
{
    // Seconds.
    const int LongestAutopilot = 90;

    static readonly (Key Key, float Chance)[] heldKeys =
    [
        (Key.W, 0.85f), (Key.S, 0.1f), (Key.A, 0.15f), (Key.D, 0.15f),
        (Key.Space, 0.05f), (Key.LeftShift, 0.2f), (Key.F, 0.05f), (Key.B, 0.05f),
    ];

    /// <summary>
    /// A key listed twice is twice as likely: E comes up in 2 of 14 picks.
    /// </summary>
    static readonly Key[] tappedKeys =
        [Key.E, Key.E, Key.Q, Key.I, Key.C, Key.C, Key.M, Key.L, Key.H, Key.G, Key.Z, Key.X, Key.V, Key.Enter];

    string DriveKind => game.Controller.testDrive ? "test drive" : GameController.gameMode switch
    {
        GameModes.Street => "street",
        GameModes.Race => "race",
        GameModes.Drift => "drift",
        _ => "mission",
    };

    static MissionSpec LoadedMission => (MissionProgress.ShownType.Value == MissionProgress.Career
        ? MissionCatalogue.Career
        : MissionCatalogue.School)[MissionProgress.LoadedIndex.Value];

    static void LetGo()
    {
        foreach ((Key key, _) in heldKeys) InputFeed.Set(key, false);
    }

    void Drive()
    {
        foreach ((Key key, float chance) in heldKeys) InputFeed.Set(key, rng.Chance(chance));
        float roll = rng.Value();
        // Each chance is the gap between neighbouring bounds: 0.442 - 0.43 gives the autopilot
        // 1.2%. From 0.442 up, the move only holds its keys.
        if (roll < 0.25f) Tap(rng.Pick(tappedKeys));
        else if (roll < 0.3f) TapPad();
        else if (roll < 0.36f) PressSomething();
        else if (roll < 0.38f) Swipe();
        else if (roll < 0.41f) Tap(Key.Escape);
        else if (roll < 0.42f) AskForReplay();
        else if (roll < 0.43f) Disturb();
        else if (roll < 0.442f) DriveToAnEnd();
        Spend(rng.Range(0.05f, 1.2f));
    }

    /// <summary>Chance alone seldom loses every life or reaches a finish, so now and then the autopilot takes over.</summary>
    void DriveToAnEnd()
    {
        if (DriveKind == "mission" && LoadedMission is { Parking: false, Course.Length: > 0 } mission)
            game.Follow(TestGame.RouteOf(mission));
        else if (CreateTraffic.obj.Exists()) game.Follow(rng.Chance(0.7f) ? new RammingRoute() : new LaneRoute());
        else if (LevelGenerator.Instance is { IsReady: true }) game.FollowCourse();
        else return;

        Note("[autopilot]");
        // Drive has just set keys at random, and they would stay down while the route is followed.
        LetGo();
        // Steps of one second let it stop soon after a menu opens or the drive ends.
        for (int second = 0; second < LongestAutopilot && Watchdog.IsDriving; second++) Spend(1);
        game.Follow(null);
    }

    void AskForReplay() => Tap(Key.P);

    void Spend(float seconds)
    {
        // Booked before the wait, whose frames may end the drive or change its kind.
        Driven[DriveKind] = Driven.GetValueOrDefault(DriveKind) + seconds;
        Wait(seconds);
    }
}
