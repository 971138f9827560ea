namespace Strelvora.Tests;

public sealed class SchoolTests
{
    public static TheoryData<string> Lessons => [.. MissionCatalogue.School.Select(mission => mission.Name)];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void The_autopilot_passes_the_lesson(string name) =>
        Completes(MissionCatalogue.School.Single(lesson => lesson.Name == name));

    /// <summary>Where there are cups, gold must be within its reach, and not by more than a quarter.</summary>
    internal static void Completes(MissionSpec mission)
    {
        using var game = new TestGame();
        game.StartMission(mission);
        game.DriveMission(mission);

        // Traffic is a matter of luck, so there it gets the further tries that a player would take.
        for (int tries = 1; tries < 4 && mission.Course.Length == 0 && !game.Sees("Finish/Earned"); tries++)
        {
            game.Until(() => game.Sees("Finish") || game.Sees("GameOver"));
            game.Click(game.Sees("Finish") ? "Finish/try_again" : "GameOver/restart");
            game.PassBriefing();
            game.DriveMission(mission);
        }

        float seconds = mission.Goal.StartingTime - game.Missions.currentTimeValue;
        Assert.True(game.Sees("Finish/Earned"), $"Not completed after {seconds:0.0} s, at {game.Car.Position}.");
        Assert.Equal(mission.Reward, Points.Balance);
        if (mission.Goal.HasCups) Assert.InRange(mission.Goal.timeValue, seconds, seconds * 1.25f);

        // A count is met by the very overtake that makes it up, an overtake pays nothing in a mission, and the last
        // mission of a list leads to no other.
        if (mission.Goal.missionGoal == MissionController.MissionTarget.Overtakes)
        {
            Assert.Equal(mission.Goal.overtakesTargetValue, game.Controller.overtakesBySession);
            Assert.Equal(0, game.Controller.pointsBySession);
        }
        IReadOnlyList<MissionSpec> list =
            MissionCatalogue.School.Contains(mission) ? MissionCatalogue.School : MissionCatalogue.Career;
        Assert.Equal(mission != list[^1], game.Sees("next_mission"));
    }
}
