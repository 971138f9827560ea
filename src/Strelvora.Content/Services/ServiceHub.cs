using System.Text.Json.Nodes;

namespace Strelvora.Content;

/// <summary>Installs the stand-ins of the outside services, and adds the components that talk to them.</summary>
static class ServiceHub
{
    /// <summary>Raise it with each release whose saves an older one must not touch.</summary>
    const int AppVersion = 1;

    public static void AddTo(SceneDraft scene)
    {
        Services.Installed ??= CreateStandIns(scene);
        scene.Add("PlayTime").Add<MyRealTimePlayed>();
        scene.Add("Services").Add(new InterstitialLoad { menuToHideAtConsentWindow = scene.Menu.Root });
        scene.Add("Review").Add<InAppReviewController>();
        scene.Add("CloudSync").Add(new SynchronizationManager
        {
            carSelector = scene.Garage,
            appVersion = AppVersion,
            needUpdateWarning = ServiceDialogs.UpdateWarning(scene),
        });
        scene.Controller.Owner.With(new CountdownStatic()).With(new InterstitialShow())
            .With(new CheckAplication { bundleIDs = [Services.Settings.ProApplicationId], keyPrefs = "ProEditionInstalled" });
    }

    static OutsideServices CreateStandIns(SceneDraft scene)
    {
        Replies replies = scene.Add("StandIns").Add<Replies>();
        return LocalServices.Create(
            DataFiles.Read<JsonObject>(ServiceSettings.FileName),
            DataFiles.Read<JsonObject>(FileRemoteConfig.FileName),
            replies,
            new StandInScreens(replies.Owner));
    }
}
