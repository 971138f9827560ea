namespace Strelvora.Game;

// What a drive asks of advertising, analytics and the review prompt, and what they leave behind.
public sealed partial class GameController
{
    const int DrivesBeforeReview = 5;

    public SceneObject proCrossPromoInterstitial = null!;
    public NeedInternetConnectionWindowController needInternetController = null!;
    public Button? showAdsForDoubleRewardButton;
    public Label? doubleRewardText;

    /// <summary>The points that were unbanked when the drive last stopped, which a rewarded view pays once more.</summary>
    public int BonusPointsOnOffer { get; private set; }

    /// <summary>The track is a generated one, whose loading screen looks after the time scale.</summary>
    static bool HasLevelGenerator => LevelGenerator.Instance is not null;

    public void PayBonusPoints()
    {
        CollectPoints(BonusPointsOnOffer);
        BonusPointsOnOffer = 0;
    }

    public void HoldTimeForAd()
    {
        if (Pause.inPause || (!HasLevelGenerator && !gameOverShown)) Time.Scale = 0;
    }

    public void ResumeTimeAfterAd()
    {
        if (!HasLevelGenerator && !Pause.inPause && !gameOverShown) Time.Scale = 1;
    }

    /// <summary>The pause menu and the end of a drive stay silent.</summary>
    public void ResumeSoundAfterAd() => Audio.MasterVolume = pause.Active || gameOverShown ? 0 : VolumePrefs.Master.Value;

    static IEnumerable<Wait> AskForReview()
    {
        yield return Wait.Seconds(SettleTime);
        InAppReviewController.Instance?.RequestReview();
    }

    void ReportDriveStart() => Analytics.Log("GameSessionStarted", ("GameMode", gameMode switch
    {
        _ when testDrive => "TestDrive",
        GameModes.Street => "StreetMode",
        GameModes.Race => "RaceMode",
        GameModes.Drift => "DriftMode",
        _ => "CareerMode",
    }));

    void CountDrive()
    {
        int drives = ++ProgressPrefs.Drives.Value;
        if (drives > 1 && (!testDrive || InterstitialLoad.testDriveByInstersitial)) InterstitialShow.obj?.ShowAd();
        if (drives <= DrivesBeforeReview) return;
        if (InAppReviewController.Suits(App.Device)) StartRoutine(AskForReview());
        ProgressPrefs.AdsHeldBack.Value = 0;
    }
}
