namespace Strelvora.Harness;

// The player's dealings with the outside services.
public partial class TestGame
{
    const string NoInterstitials = """{"firstInterstitialDelayTimer": 1000000}""";

    Replies? replies;

    /// <summary>Makes a stand-in, such as <c>Services.Outside.Ads</c>, fail, fall silent or work again.</summary>
    public static void SetHealth(object service, ServiceHealth health) => ((StandIn)service).Health = health;

    /// <summary>Sits out the rewarded card that was just asked for, and collects its reward.</summary>
    public void WatchCard()
    {
        Until(() => Sees("card_collect"));
        CloseCard("card_collect");
    }

    /// <summary>Closes the rewarded card that was just asked for before its time.</summary>
    public void SkipCard() => CloseCard("card_skip");

    /// <summary>Presses a button of a card once it shows, and waits for the game to have the next card.</summary>
    public void CloseCard(string button = "card_continue")
    {
        Until(() => Sees(button));
        Click(button);
        Frames(5);
    }

    public void WaitForSync() =>
        Until(() => SynchronizationManager.authenticated && !SynchronizationManager.obj!.androidSyncInProgress);

    /// <summary>The lines of the journal of events.</summary>
    public string[] Events()
    {
        Frame();
        string path = Path.Combine(DataFolder, EventJournal.FileName);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    static TestOptions WithPlayer(TestOptions options) => options with
    {
        BeforeStart = () =>
        {
            WriteOverride(ServiceSettings.FileName, options.Settings);
            WriteOverride(FileRemoteConfig.FileName, options.RemoteValues ?? (options.NewPlayer ? null : NoInterstitials));
            if (!options.NewPlayer)
            {
                ServicePrefs.TermsAccepted.Value = ServicePrefs.StartingCarGranted.Value = 1;
                InAppReviewController.StartCooldown();
            }
            options.BeforeStart?.Invoke();
        },
    };

    static void WriteOverride(string fileName, string? json)
    {
        if (json is not null) File.WriteAllText(Path.Combine(Engine.App.DataFolder, fileName), json);
    }

    // The manual clock outruns any disk, so answers would otherwise come in different frames from run to run.
    void WaitForDisk()
    {
        if (!replies.Exists()) replies = Scene.Find<Replies>();
        replies?.WaitForDisk();
    }
}
