/*
 * Journals the attribution connection and ad impressions; a refused consent is noted in the former
 * and suppresses the latter.
 */
using System.Text.Json.Nodes;

namespace Strelvora.Platform;

public sealed class LocalAttribution(EventJournal journal, LocalConsent consent) : IAttribution
{
    public void Connect(string key) => journal.Add("AttributionConnected", new JsonObject { ["optedIn"] = !consent.Refused });

    public void ReportImpression(string json)
    {
        if (!consent.Refused) journal.Add("AdImpression", JsonNode.Parse(json));
    }
}
