/*
 * Builds the set of local services from the shipped settings, which a file in the data folder may
 * override. Analytics, attribution and reviews write to one journal, and attribution reads the
 * same consent object that the game receives, so a refusal there takes effect at its next call.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Strelvora.Platform;

/// <summary>Puts together the stand-ins, none of which uses the network.</summary>
public static class LocalServices
{
    /// <summary>
    /// An unknown member, or a null where none is allowed, raises a JsonException, on which
    /// OverridableFile drops the whole override.
    /// </summary>
    static readonly JsonSerializerOptions settingsFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static OutsideServices Create(
        JsonObject shippedSettings, JsonObject shippedRemoteValues, Replies replies, IServiceScreens screens)
    {
        ServiceSettings settings = OverridableFile.Read(ServiceSettings.FileName, shippedSettings, ReadSettings);
        var journal = new EventJournal(replies);
        var consent = new LocalConsent(replies, screens, settings.ConsentRequired);
        return new OutsideServices(
            settings,
            new FolderSavedGames(replies, Path.Combine(App.DataFolder, settings.CloudFolder)),
            new FileRemoteConfig(replies, shippedRemoteValues),
            new LocalAnalytics(replies, journal),
            new LocalAttribution(journal, consent),
            new LocalAds(replies, screens),
            consent,
            new LocalTermsDialog(replies, screens),
            new LocalStoreReview(replies, screens, journal),
            new LocalSystem(replies, screens, settings.InstalledApps));
    }

    static ServiceSettings ReadSettings(JsonObject members)
    {
        ServiceSettings settings = members.Deserialize<ServiceSettings>(settingsFormat)!;
        // File calls reject a null character only later, outside that fallback; throwing a
        // JsonException here still brings back the shipped values.
        return settings.CloudFolder.Contains('\0') ? throw new JsonException("\"cloudFolder\" is not a path.") : settings;
    }
}
