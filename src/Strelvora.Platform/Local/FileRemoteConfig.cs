/*
 * Serves tuning values in three stages: defaults, fetched and active. SetDefaults must come before
 * Fetch, because Typed checks the keys and types of the file against the defaults. Fetched values
 * stay out of sight of Value until Activate.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Strelvora.Platform;

/// <summary>Fetches from remote-config.json. That is cheap, so there is no cache: an edit counts at the next start.</summary>
public sealed class FileRemoteConfig(Replies replies, JsonObject shipped) : StandIn(replies), IRemoteConfig
{
    public const string FileName = "remote-config.json";

    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    /// <summary>
    /// Fetch replaces its dictionary and does not change it in place, so the active one, which may
    /// be the same object, keeps its values until the next Activate.
    /// </summary>
    Dictionary<string, object> fetched = [], active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        this.defaults = defaults;
        Answer(done, done);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done) => Answer(
        () =>
        {
            fetched = OverridableFile.Read(FileName, shipped, members => members.ToDictionary(member => member.Key, Typed));
            done(new FetchResult(FetchStatus.Success, Time.UtcNow));
        },
        () => done(new FetchResult(FetchStatus.Error, Time.UtcNow)));

    public void Activate(Action done)
    {
        active = fetched;
        Answer(done, done);
    }

    /// <summary>
    /// A key missing from both dictionaries throws.
    /// </summary>
    public object Value(string key) => active.GetValueOrDefault(key) ?? defaults[key];

    /// <summary>
    /// The type of the default decides what is accepted: where it is the int 30, 45 passes and 4.5
    /// throws, while a float default takes 2 as 2.0.
    /// </summary>
    object Typed(KeyValuePair<string, JsonNode?> member) => (defaults.GetValueOrDefault(member.Key), member.Value) switch
    {
        (null, _) => throw new JsonException($"\"{member.Key}\" is not a known key."),
        (int, JsonValue value) when value.TryGetValue(out int whole) => whole,
        (float, JsonValue value) when value.TryGetValue(out float real) && float.IsFinite(real) => real,
        (bool, JsonValue value) when value.TryGetValue(out bool flag) => flag,
        (string, JsonValue value) when value.TryGetValue(out string? text) => text,
        (var example, _) => throw new JsonException($"\"{member.Key}\" needs a value like {JsonSerializer.Serialize(example)}."),
    };
}
