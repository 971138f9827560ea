using static Strelvora.Game.MissionController;

namespace Strelvora.Content;

/// <summary>A mission from Data/Missions. Its texts are the terms "mission_NAME" and "mission_NAME_text".</summary>
/// <param name="Place">The name of a track template.</param>
public sealed record MissionSpec(string Name, string Place, int Reward, CarParameters Car, GoalConditions Goal)
{
    public LevelParameters Level { get; init; } = new();

    /// <summary>One of <see cref="MissionCourses.All"/>, or empty.</summary>
    public string Course { get; init; } = "";

    public bool Parking { get; init; }

    /// <summary>An engine of the shop in place of the car's own; 0 for none.</summary>
    public int Engine { get; init; }
}
