namespace Strelvora.Platform;

public enum FetchStatus { Success, Pending, Throttled, Error }

/// <param name="Time">When the values were fetched, or when the throttling ends.</param>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time);

/// <summary>Values that tune the game. Each is an int, a float, a bool or a string, as its default is.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action done);

    object Value(string key);
}
