/*
 * Writes named events with string parameters to the journal once collection is enabled. Until then
 * LogEvent, through which user properties and consent also pass, holds them in a list that
 * EnableCollection empties into the journal in their old order.
 */
using System.Text.Json.Nodes;

namespace Strelvora.Platform;

public sealed class LocalAnalytics(Replies replies, EventJournal journal) : StandIn(replies), IAnalytics
{
    const int MostHeldBack = 32;

    // What happens before the terms are accepted waits here, and is lost if they never are.
    readonly List<(string Name, JsonObject Parameters)> heldBack = [];
    bool collecting;

    public void CheckDependencies(Action<ServiceError?> done) => Answer(() => done(null), () => done(Unreachable));

    public void EnableCollection()
    {
        collecting = true;
        foreach ((string name, JsonObject parameters) in heldBack) journal.Add(name, parameters);
        heldBack.Clear();
    }

    public void SetUserProperty(string name, string value) => LogEvent("UserProperty", (name, value));

    public void GrantConsent(params ConsentType[] types) =>
        LogEvent("Consent", [.. types.Select(type => ($"{type}", "granted"))]);

    public void LogEvent(string name, params (string Name, string Value)[] parameters)
    {
        JsonObject members = [];
        // Assigning by key lets a repeated name keep its last value, where Add would throw.
        foreach ((string key, string value) in parameters) members[key] = value;
        // While collection is off, the first 32 events are kept and later ones dropped.
        if (collecting) journal.Add(name, members);
        else if (heldBack.Count < MostHeldBack) heldBack.Add((name, members));
    }
}
