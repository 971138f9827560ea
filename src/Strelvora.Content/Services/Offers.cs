/*
 * Adds the offers that trade a watched video for points, a repair or a test drive. AddTo spreads
 * them over the menu, the pause screen and the game-over screen, and TestDrive makes a dialog for
 * its caller to open. The offer components decide what is visible: the code here hands them their
 * buttons and labels, then attaches them to an object that stays when the button is hidden.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The buttons that offer a reward for watching a card.</summary>
static class Offers
{
    public static void AddTo(SceneDraft scene)
    {
        scene.MenuIcons.Add(FreePoints());
        scene.GameOverButtons.AddRange([.. Repair(), .. BonusPoints()]);
        // The second call makes a separate button and component, so the pause and game-over
        // screens share no objects.
        scene.PauseButtons.AddRange(BonusPoints());
    }

    /// <summary>Adds the dialog that unlocks and starts a test drive, and returns the action that opens it.</summary>
    public static Action TestDrive(SceneDraft scene, Action start)
    {
        var offer = new TestDriveRewardedVideo();
        SceneObject watch = PrimaryButton("offer_test_drive_watch", offer.ShowRewardedVideo, Icons.Video).Owner;
        SceneObject retry = Button("offer_retry", offer.ShowRewardedVideo, Icons.Restart).Owner;
        // This button gets no action yet, because its click must close a dialog that is only built
        // below.
        Button go = PrimaryButton("offer_test_drive_start", icon: Icons.Play);
        (offer.enableIfRewardLoaded, offer.disableIfRewardLoaded) = ([watch], [retry, go.Owner]);
        (offer.enableIfRewardNotLoaded, offer.disableIfRewardNotLoaded) = ([retry], [watch, go.Owner]);
        (offer.enableAfterReward, offer.disableAfterReward) = ([go.Owner], [watch, retry]);

        SceneObject dialog = scene.AddDialog("TestDriveOffer", "offer_test_drive",
            ServiceDialogs.Notice(Icons.SteeringWheel, "offer_test_drive_text"), watch, retry, go,
            offer.videoNotLoadedText = Note("offer_not_loaded").Aligned(Anchor.Centre).Owner).With(offer);
        // Handlers run in the order they are added, so the dialog is closed before the drive
        // starts.
        go.Clicked += () => dialog.Active = false;
        go.Clicked += start;
        return () => dialog.Active = true;
    }

    static SceneObject FreePoints()
    {
        var offer = new RewardedAvailable();
        Button button = Button("offer_free_points", icon: Icons.Video).Holding(offer.buttonText = Amount());
        // The component sits on the row and not on the button or the timer, which both start
        // hidden.
        return Row(
            offer.button = button.With(new ShowRewardedVideo()).Hidden().Owner,
            offer.time = Chip("FreePointsTimer", Glyph(Icons.Clock).Tinted(Theme.Muted), offer.timeLable = Value("00:00"))
                .Sized(0, Theme.ControlHeight).Hidden()).Named("FreePoints").With(offer);
    }

    static SceneObject[] Repair()
    {
        SceneObject button = Button("offer_repair", RewardedIsLoadedForRepairCar.WatchAd, Icons.Wrench).Owner;
        return [button, Beside(new RewardedIsLoadedForRepairCar { watchAdButton = button })];
    }

    static SceneObject[] BonusPoints()
    {
        var offer = new BonusPointsRewardedAd();
        Button button = Button("offer_bonus", BonusPointsRewardedAd.ShowAdForBounsPoints, Icons.Video);
        // The elements are evaluated from left to right, so the offer has its button and label
        // before it is attached.
        return [offer.showAdsButton = button.Holding(offer.pointsValueText = Amount()).Owner, Beside(offer)];
    }

    /// <summary>Keeps an offer running, without taking any room, while its button is hidden.</summary>
    static SceneObject Beside(Component offer) => Box(offer.GetType().Name).Filling().With(offer);

    static Label Amount() => Value().Tinted(Theme.Accent);
}
