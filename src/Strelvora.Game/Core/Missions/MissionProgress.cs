namespace Strelvora.Game;

/// <summary>What is stored of one mission of one list.</summary>
public readonly record struct MissionProgress(int Index, int Type)
{
    public const int DrivingSchool = 0, Career = 1;
    public const float NoBestTime = 999;

    /// <summary>The list that was shown last, and the mission that was loaded last.</summary>
    public static readonly IntPref ShownType = new("MissionType"), LoadedIndex = new("MissionID");

    /// <summary>1 once the mission has been finished, with or without success.</summary>
    public IntPref Passed => new($"Mission{Index}Type{Type}Passed");

    public FloatPref BestTime => new($"Mission{Index}Type{Type}BestTime", NoBestTime);

    public bool IsUnlocked => Index == 0 || (this with { Index = Index - 1 }).Passed.Value == 1;

    public static MissionProgress Of(int index) => new(index, ShownType.Value);
}
