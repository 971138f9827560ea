/*
 * Makes a test case of each career mission by name and lets SchoolTests.Completes drive it to the
 * end.
 */
namespace Strelvora.Tests;

public sealed class CareerTests
{
    public static TheoryData<string> Missions => [.. MissionCatalogue.Career.Select(mission => mission.Name)];

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_autopilot_completes_the_mission(string name) =>
        SchoolTests.Completes(MissionCatalogue.Career.Single(mission => mission.Name == name));
}
