/*
 * Runs the start-up through callbacks that set flags, and polls those flags each frame. Accepted
 * terms lead to AfterTermsAccepted, the dependency check, the remote defaults and a fetch, whose
 * activation sets remoteConfigInitPassed. From OnUpdate, StartAdvertisingWhenDue begins consent
 * and opens the menu once, by a time limit if the values do not come. GrantStartingCarWhenDue has
 * no such limit: it waits for both the values and the synchronization.
 */
namespace Strelvora.Game;

/// <summary>
/// The hub of the outside services. There is one for each run of the app; it outlives the scene. This file is its start-up
/// chain: terms, analytics, remote values, and then advertising and the main menu.
/// </summary>
public sealed partial class InterstitialLoad : Component
{
    // Real seconds after which the menu opens without the remote values.
    const float RemoteValuesPatience = 10;

    static readonly TimeSpan cacheExpiration = TimeSpan.FromHours(24);

    public static InterstitialLoad? obj;
    public static bool termsOfServiceAccepted;

    /// <summary>Real seconds since the terms were accepted.</summary>
    public static float beforeAdsInitTimer;

    /// <summary>Freshly fetched remote values are in force.</summary>
    public static bool remoteConfigInitPassed;

    /// <summary>The start-up chain has ended: it has started advertising and opened the main menu.</summary>
    public static bool firstAdsInitForced;

    public SceneObject? menuToHideAtConsentWindow;

    /// <summary>The sample units are used.</summary>
    public bool test;

    /// <summary>
    /// Keeps GrantStartingCarWhenDue from running its step again in later frames.
    /// </summary>
    bool afterRemoteConfigApplied;

    static IRemoteConfig RemoteConfig => Services.Outside.RemoteConfig;

    /// <param name="reset">The terms were accepted long ago, and the player wants to review the privacy options.</param>
    public void ShowTermsOfServiceDialog(bool reset)
    {
        ITermsDialog dialog = Services.Outside.Terms;
        if (dialog.IsVisible) return;
        // Remembered only if it was active, so that closing the dialog does not open a menu that
        // was already hidden.
        SceneObject? hiddenMenu = menuToHideAtConsentWindow is { Active: true } menu ? menu : null;
        hiddenMenu?.Active = false;
        dialog.Show(Services.Settings.TermsLink, Services.Settings.PrivacyLink, () =>
        {
            // The dialog can outlast the menu's scene, hence the check before touching the object.
            if (hiddenMenu.Exists()) hiddenMenu.Active = true;
            if (reset) ResetConsent();
            else TermsOfServiceDialogClosed();
        });
    }

    protected override void OnCreate()
    {
        if (obj.Exists())
        {
            // The surviving hub takes over the new scene's menu before the duplicate goes; its own
            // reference belongs to the earlier scene.
            obj.menuToHideAtConsentWindow = menuToHideAtConsentWindow;
            Owner.DestroyNow();
            return;
        }
        obj = this;
        Scene.KeepAcrossReloads(Owner);
        if (ServicePrefs.TermsAccepted.Value != 0) AfterTermsAccepted();
        else ShowTermsOfServiceDialog(reset: false);
    }

    protected override void OnUpdate()
    {
        timeAfterLastInterstitial += Time.RealDelta;
        timeAfterLastTimedInterstitial += Time.RealDelta;
        // The clock stands still until the terms are accepted, so reading them does not use up
        // RemoteValuesPatience.
        if (termsOfServiceAccepted) beforeAdsInitTimer += Time.RealDelta;
        StartAdvertisingWhenDue();
        GrantStartingCarWhenDue();
        FollowBannerHeight();
    }

    static void DebugLog(string text) => GameUtils.DebugLog(text);

    /// <summary>
    /// The order matters: defaults are registered first, then cached or default values fill the
    /// fields, and only then does the fetch begin. The game thus has usable values while it waits.
    /// </summary>
    static void SetRemoteConfigDefaults() => RemoteConfig.SetDefaults(RemoteDefaults(), () =>
    {
        ApplyData(applyCacheOrDefault: true);
        FetchDataAsync();
        DebugLog("RemoteConfig configured");
    });

    /// <summary>
    /// Debug mode passes a cache age of zero in place of 24 hours.
    /// </summary>
    static void FetchDataAsync() =>
        RemoteConfig.Fetch(ServicePrefs.DebugMode.Value == 1 ? TimeSpan.Zero : cacheExpiration, FetchComplete);

    static void FetchComplete(FetchResult fetch)
    {
        // Only success leads on. The other outcomes leave remoteConfigInitPassed false, and the
        // menu then opens by the time limit.
        switch (fetch.Status)
        {
            case FetchStatus.Pending: DebugLog("Latest Fetch call still pending."); break;
            case FetchStatus.Throttled: DebugLog($"Fetch throttled until {fetch.Time}"); break;
            case FetchStatus.Error: DebugLog("Fetch failed for unknown reason"); break;
            case FetchStatus.Success:
                // Fetched values come into force with activation, so they are copied in its
                // callback and not before.
                RemoteConfig.Activate(() =>
                {
                    DebugLog($"Remote data loaded and ready for use. Last fetch time {fetch.Time}.");
                    ApplyData(applyCacheOrDefault: false);
                });
                break;
        }
    }

    /// <summary>
    /// True copies the values and stops there. False is for freshly activated ones: it also applies
    /// the device rules, and raises the flag last, when the fields are ready for those who wait on
    /// it.
    /// </summary>
    static void ApplyData(bool applyCacheOrDefault)
    {
        CopyRemoteValues();
        if (applyCacheOrDefault) return;
        ApplyDeviceRules(App.Device);
        remoteConfigInitPassed = true;
    }

    static void ApplyDeviceRules(DeviceInfo device)
    {
        // A setting of 30 chooses a roll below 30. At 0 nobody is chosen, and the device is not
        // even examined.
        bool chosen = noads_before_review_percent > 0 && InAppReviewController.Suits(device)
            && Rng.Shared.Range(0, 100) < noads_before_review_percent;
        // The mark in ServicePrefs is set together with the one in ProgressPrefs, and while it
        // stands a lucky roll changes nothing.
        if (chosen && ServicePrefs.AdsWereHeldBack.Value == 0)
            ProgressPrefs.AdsHeldBack.Value = ServicePrefs.AdsWereHeldBack.Value = 1;

        // Either shortage is enough: 12 processors with 7000 megabytes still count as weak. A
        // choice already stored is kept, as the remote default fills only an absent key.
        bool weak = device.ProcessorCount < 8 || device.MemoryMegabytes < 7500;
        if (weak && !Preferences.Has(Recorder.Disabled.Key)) Recorder.Disabled.Value = recording_disabled_default ? 1 : 0;
    }

    static void GrantStartingCar()
    {
        var car = new CarPrefs(initial_car_id);
        CarPrefs.SelectedId.Value = car.Id;
        car.Status.Value = car.SlowMotion.Value = car.SportExhaustBought.Value = car.SportExhaustInstalled.Value = 1;

        // On a second computer the cloud has just brought what the player bought for this car.
        car.NitroLevel.Value = Math.Max(car.NitroLevel.Value, 1);
        // Keeps later runs from granting the car again, unless DevConsole is 1.
        ServicePrefs.StartingCarGranted.Value = 1;
        SynchronizationManager.obj?.RebuildShownCar();
    }

    void TermsOfServiceDialogClosed()
    {
        ServicePrefs.TermsAccepted.Value = 1;
        // Saved at once, so that the answer is on record before the longer start-up work begins.
        Preferences.Save();
        AfterTermsAccepted();
    }

    /// <summary>
    /// Reached from OnCreate if the terms were accepted in an earlier run, and otherwise from the
    /// closing of the dialog.
    /// </summary>
    void AfterTermsAccepted()
    {
        termsOfServiceAccepted = true;
        if (ServicePrefs.AdsForTest.Value == 1) test = true;
        IAnalytics analytics = Services.Outside.Analytics;
        analytics.CheckDependencies(failure =>
        {
            if (failure is not null)
            {
                Log.Error($"Analytics and the remote configuration are not available: {failure}");
                // Without the remote configuration the flag stays false, so the menu waits for the
                // time limit and the starting car is not granted.
                return;
            }
            analytics.EnableCollection();
            analytics.SetUserProperty("allow_ad_personalization", "true");
            analytics.GrantConsent(Enum.GetValues<ConsentType>());
            SetRemoteConfigDefaults();
            Log.Info("Analytics and the remote configuration are available.");
        });
    }

    void StartAdvertisingWhenDue()
    {
        // The second condition need not ask about the terms, because its clock runs only after
        // they are accepted.
        bool due = (termsOfServiceAccepted && remoteConfigInitPassed) || beforeAdsInitTimer > RemoteValuesPatience;
        if (!due || adsInitStateFinished || firstAdsInitForced) return;
        InitAds();
        // Set before the menu opens, so that AdsAreStarting already holds for code that the menu
        // sets off.
        firstAdsInitForced = true;
        GameController.obj.ActivateMainMenu();
    }

    void GrantStartingCarWhenDue()
    {
        // initial_car_id needs the remote values, and the nitro level must be compared with what
        // synchronization brought, so both have to be there.
        if (!remoteConfigInitPassed || !SynchronizationManager.authenticatedAndSynchronized || afterRemoteConfigApplied) return;
        if (ServicePrefs.StartingCarGranted.Value == 0 || ServicePrefs.DevConsole.Value == 1) GrantStartingCar();
        DebugLog("afterRemoteConfigApplied");
        afterRemoteConfigApplied = true;
    }
}
