namespace Strelvora.Harness;

/// <summary>
/// Every state of the player's holdings that a game was seen in, and the price of everything it bought. Whatever is found
/// on disk after the game dies must be one of those states: then nothing was paid for and not handed over, nor handed over
/// without being paid for.
/// </summary>
public sealed class Ledger
{
    readonly Dictionary<string, int> prices = [];
    readonly HashSet<(long Worth, string Items)> seen = [];
    HashSet<string>? startedWith;
    string? buying;

    /// <summary>The state that the game was last seen in.</summary>
    public Holdings? Latest { get; private set; }

    /// <summary>States in which the game has been seen.</summary>
    public int States => seen.Count;

    /// <summary>Items that were bought and found owned afterwards.</summary>
    public int Purchases { get; private set; }

    /// <summary>Times that points were seen to come in.</summary>
    public int Earnings { get; private set; }

    /// <summary>The game is about to pay for this.</summary>
    public void Buying(string item, int price)
    {
        if (prices.TryGetValue(item, out int known) && known != price)
            throw new InvalidOperationException($"{item} was priced {known} before, and is now {price}.");
        prices[item] = price;
        buying = item;
    }

    /// <summary>A new process has read the disk; what the one before was buying is no longer on its way.</summary>
    public void Restarted() => buying = null;

    /// <summary>The game was in this state at the end of a frame.</summary>
    public void Saw(Holdings state)
    {
        startedWith ??= [.. state.Owned];
        if (buying is not null && state.Owned.Contains(buying)) (Purchases, buying) = (Purchases + 1, null);
        if (Latest is { } before && before.Items == state.Items && Worth(state) > Worth(before)) Earnings++;
        if (Worth(state) is { } worth) seen.Add((worth, state.Items));
        Latest = state;
    }

    /// <summary>
    /// Null if a game that died after the last state seen could have left this one: any state seen, that one with the item
    /// that was being bought, or with points earned in the frame that nobody saw end.
    /// </summary>
    public string? Fault(Holdings stored)
    {
        if (startedWith is null || Latest is not { } latest) return null;
        if (Worth(stored) is not { } worth)
            return $"{stored} owns {string.Join(", ", Unbought(stored))}, which was never bought";
        if (seen.Contains((worth, stored.Items))) return null;
        if (stored.Items == latest.Items && worth > Worth(latest)) return null;
        if (buying is not null && stored.Items == With(latest, buying) && worth == Worth(latest)) return null;
        return $"{stored} was never the case: with these things the player had never been worth {worth} points";
    }

    /// <summary>The points, and the things at the price that was paid for them; null if a price is unknown.</summary>
    long? Worth(Holdings state) => Unbought(state).Any()
        ? null
        : state.Balance + state.Owned.Where(item => !startedWith!.Contains(item)).Sum(item => (long)prices[item]);

    IEnumerable<string> Unbought(Holdings state) =>
        state.Owned.Where(item => !startedWith!.Contains(item) && !prices.ContainsKey(item));

    static string With(Holdings state, string item) => string.Join(' ', state.Owned.Append(item).Order(StringComparer.Ordinal));
}
