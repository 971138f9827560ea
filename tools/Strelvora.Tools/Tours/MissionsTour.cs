/*
 * Photographs the mission menus in one game, then plays four named missions, each in a fresh game
 * of its own. Screens lets its mission fail to reach that panel, while Drive follows the mission's
 * route and waits for the end. Pictures from Drive are named after the mission, so those names
 * must stay distinct.
 */
namespace Strelvora.Tools;

/// <summary>Both lists, the instructions, a parking task, checkpoint courses by day and night, and the finish panels.</summary>
sealed class MissionsTour : ITourScript
{
    public void Play(Tour tour)
    {
        Screens(tour);
        Drive(tour, "reverse_bay", seconds: 16.5f);
        Drive(tour, "slalom", seconds: 4);
        Drive(tour, "night_post", seconds: 10);
        Drive(tour, "harbour_run", seconds: 5);
    }

    static void Screens(Tour tour)
    {
        using var game = new TestGame();
        game.OpenListOf(MissionCatalogue.Career[5]);
        Settled("career");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.OpenListOf(MissionCatalogue.School[8]);
        Settled("school");
        game.Click("Mission3");
        Settled("instructions");
        tour.ShotAtOtherShapes(game, "instructions", drawnFrames: 14);
        game.Click("MissionInstructions/start");
        game.Until(() => game.Controller.gameStarted && game.Sees("MissionInstructions"));
        Settled("briefing");
        game.PassBriefing();
        // No route or key follows the briefing, so the mission is left to run out by itself.
        game.Until(() => game.Sees("Finish"), timeout: 60);
        Settled("failed");

        void Settled(string name)
        {
            game.Seconds(0.5f);
            tour.Shot(game, name, drawnFrames: 14);
        }
    }

    static void Drive(Tour tour, string name, float seconds)
    {
        using var game = new TestGame();
        // Single throws unless exactly one mission in the two lists together has this name, so a
        // renamed or doubled mission stops the tour here.
        MissionSpec mission = MissionCatalogue.School.Concat(MissionCatalogue.Career).Single(spec => spec.Name == name);
        game.StartMission(mission);
        game.Follow(TestGame.RouteOf(mission));
        game.Seconds(seconds);
        tour.Shot(game, name, drawnFrames: 2);
        game.Until(() => game.Controller.gameOverShown, timeout: 300);
        game.Seconds(1);
        tour.Shot(game, $"{name}-finish");
    }
}
