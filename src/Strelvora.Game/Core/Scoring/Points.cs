namespace Strelvora.Game;

/// <summary>The player's balance.</summary>
public static class Points
{
    public const string Key = "dodadidedovu_record";

    /// <summary>Writing it refreshes the points display.</summary>
    public static int Balance
    {
        get => Math.Max(Preferences.GetInt(Key), 0);
        set
        {
            Preferences.SetInt(Key, value);
            FlatOdometer.needUpdatePoints = true;
        }
    }

    /// <summary>An amount with narrow spaces between its thousands.</summary>
    public static string Grouped(long points) => $"{points:N0}".Replace(',', '\u2006');

    /// <summary>Pays the whole price, or nothing.</summary>
    public static bool TrySpend(int price)
    {
        if (Balance < price) return false;
        Balance -= price;
        return true;
    }

    /// <summary>Stops at the ends of the range instead of wrapping.</summary>
    public static void Add(int points) => Balance = int.CreateSaturating((long)Balance + points);
}
