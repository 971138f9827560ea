namespace Strelvora.Game;

/// <summary>Keeps the player's progress in two cloud slots. It outlives the scene. This file signs in, and deletes.</summary>
public sealed partial class SynchronizationManager : Component
{
    const int SignInRetries = 3;
    const float FirstSignInDelay = 2;
    const int DebugPoints = 100_000;

    public static SynchronizationManager? obj;
    public static bool authenticated;

    /// <summary>A sync has run to its end in this run of the app.</summary>
    public static bool authenticatedAndSynchronized;

    /// <summary>The legacy slot, which older versions read, and the JSON slot.</summary>
    public string saveName = "Strelvora", androidJsonSaveName = "StrelvoraV2";

    public carselector? carSelector;

    /// <summary>Goes into every save. One from a higher version is left alone.</summary>
    public int appVersion;

    public SceneObject? needUpdateWarning;

    Routine? signInRetry;
    int signInFailures;

    static ISavedGames Cloud => Services.Outside.SavedGames;

    public static void AddP() => Points.Add(DebugPoints);

    public void ManualAuthentication()
    {
        signInRetry?.Stop();
        signInFailures = 0;
        Cloud.SignIn(manual: true, ProcessAuthentication);
    }

    /// <summary>Answers whether both slots are gone.</summary>
    public void DeleteSlots(Action<bool> done) => StartRoutine(DeleteWhenIdle(done));

    /// <summary>For testers: wipes the preferences and the cloud, and starts over with the debug tools on.</summary>
    public void DeleteCloudData() => DeleteSlots(_ =>
    {
        Preferences.DeleteAll();
        ServicePrefs.DebugMode.Value = ServicePrefs.DevConsole.Value = 1;
        HiddenMenu.debugMode = true;
        GameController.obj.ReloadScene();
    });

    /// <summary>In a drive the car is on the road, and stays as it is.</summary>
    public void RebuildShownCar()
    {
        if (carSelector is { Owner.ActiveInScene: true } && !GameController.obj.gameStarted) carSelector.CreateSelectedCar();
    }

    protected override void OnCreate()
    {
        if (obj.Exists())
        {
            (obj.carSelector, obj.needUpdateWarning) = (carSelector, needUpdateWarning);
            Owner.DestroyNow();
            return;
        }
        obj = this;
        Scene.KeepAcrossReloads(Owner);
    }

    protected override void OnFirstFrame()
    {
        if (ServicePrefs.RefusedSignIn.Value != 1) Authentication();
    }

    static void DeleteSlot(string name, Action<bool> done) => Cloud.Open(name, slot =>
    {
        if (slot is null) done(false);
        else Cloud.Delete(slot, done);
    });

    void Authentication() => Cloud.SignIn(manual: false, ProcessAuthentication);

    void ProcessAuthentication(SignInStatus status)
    {
        authenticated = status == SignInStatus.Success;
        switch (status)
        {
            case SignInStatus.Success:
                ServicePrefs.RefusedSignIn.Value = 0;
                StartSyncronize(false);
                break;
            case SignInStatus.Canceled:
                ServicePrefs.RefusedSignIn.Value = 1;
                Log.Info("SignInStatus.Canceled");
                break;
            default:
                Log.Info("SignInStatus.else");
                if (signInFailures < SignInRetries)
                    signInRetry = StartRoutine(SignInAfter(FirstSignInDelay * (1 << signInFailures)));
                signInFailures++;
                break;
        }
    }

    IEnumerable<Wait> SignInAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Cloud.SignIn(manual: true, ProcessAuthentication);
    }

    // A sync that is running would write the slots again.
    IEnumerable<Wait> DeleteWhenIdle(Action<bool> done)
    {
        yield return Wait.Until(() => !androidSyncInProgress);
        DeleteSlot(androidJsonSaveName, jsonGone => DeleteSlot(saveName, legacyGone => done(jsonGone && legacyGone)));
    }
}
