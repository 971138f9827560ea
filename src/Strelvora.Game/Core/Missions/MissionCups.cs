namespace Strelvora.Game;

/// <summary>A mission gives gold within its time limit, silver within 1.2 times that and bronze within 1.5 times.</summary>
public static class MissionCups
{
    public static float GetTargetTimeByCup(float timeLimit, Cup cup) =>
        timeLimit * cup switch { Cup.Bronze => 1.5f, Cup.Silver => 1.2f, _ => 1 };

    public static int GetRewardByCup(int reward, Cup cup) =>
        (int)(reward * cup switch { Cup.None or Cup.Gold => 1, Cup.Silver => 0.75f, _ => 0.5f });

    /// <summary>The best cup in reach with some time left, and the share of that cup's own span that remains.</summary>
    public static (Cup Cup, float Remaining) GetCurrentCup(float timeLeft, float timeLimit)
    {
        float silver = GetTargetTimeByCup(timeLimit, Cup.Silver) - timeLimit;
        float bronze = GetTargetTimeByCup(timeLimit, Cup.Bronze) - timeLimit - silver;
        if (timeLeft > silver + bronze) return (Cup.Gold, (timeLeft - bronze - silver) / timeLimit);
        if (timeLeft >= bronze) return (Cup.Silver, (timeLeft - bronze) / silver);
        return timeLeft > 0 ? (Cup.Bronze, timeLeft / bronze) : (Cup.Missed, 0);
    }
}
