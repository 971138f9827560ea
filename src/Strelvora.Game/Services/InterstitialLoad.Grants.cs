/*
 * Turns a watched rewarded view into its prize. ShowRewardedAd and its shorthands raise need flags
 * once an advertisement is being shown. When the view has earned its reward, GrantRewards takes
 * the flags one by one and pays, mostly by setting a field that another class reads. The flags and
 * the car fields thus carry the request from the call to the later callback.
 */
namespace Strelvora.Game;

// What a rewarded view pays.
public sealed partial class InterstitialLoad
{
    /// <summary>The prize of the last finish, which a double-reward view pays again.</summary>
    public static int earnedReward;

    bool needReward, needRepair, needReplay, needTestDrive, needDoubleReward, needCar, needNitro, needSlowMotion, needBonusPoints;
    int carIdAd;
    string carName = "";

    /// <summary>
    /// With more than one flag up, the first in this order names the cause: nitro and repair
    /// together give Nitro. Without a flag it is null, and no report is sent.
    /// </summary>
    string? RewardCause =>
        needBonusPoints ? "BonusPoints"
        : needSlowMotion ? "SlowMotion"
        : needNitro ? "Nitro"
        : needCar ? $"Car_{carName}"
        : needDoubleReward ? "DoubleReward"
        : needTestDrive ? "TestDrive"
        : needReplay ? "Replay"
        : needRepair ? "Repair"
        : needReward ? "Reward"
        : null;

    public void ShowRewardedAd(bool withReward = false, bool withRepair = false, bool withReplay = false,
        bool withTestDrive = false, bool withDoubleReward = false, bool withCar = false, bool withNitro = false,
        bool withSlowMotion = false, bool withBonusPoints = false)
    {
        // A refused request leaves the flags as they were. The cause is null because GrantRewards
        // reports it from the flags, and these are set only below, so the reward callback has to
        // come after Show has returned.
        if (!TryShowRewardedAd(GrantRewards, cause: null)) return;
        (needReward, needRepair, needReplay, needTestDrive) = (withReward, withRepair, withReplay, withTestDrive);
        (needDoubleReward, needCar, needNitro) = (withDoubleReward, withCar, withNitro);
        (needSlowMotion, needBonusPoints) = (withSlowMotion, withBonusPoints);
    }

    public void ShowRewardedAdForCar(int carId, string name)
    {
        (carIdAd, carName) = (carId, name);
        // The id and name set above wait in fields until GrantCarView and RewardCause read them.
        ShowRewardedAd(withCar: true);
    }

    public void ShowRewardedAdForNitro() => ShowRewardedAd(withNitro: true);

    public void ShowRewardedAdForSlowMotion() => ShowRewardedAd(withSlowMotion: true);

    public void ShowRewardedAdForBonusPoints() => ShowRewardedAd(withBonusPoints: true);

    public void ShowRewardedAdForDoubleReward() => ShowRewardedAd(withDoubleReward: true);

    /// <summary>
    /// Reads and clears in one step, so that a raised flag pays once.
    /// </summary>
    static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);

    /// <summary>
    /// The prize is zeroed last, as both the payment and the label read it: 500 pays 500, shows
    /// +500 and leaves 0.
    /// </summary>
    static void GrantDoubleReward(GameController game)
    {
        GameController.CollectPoints(earnedReward);
        game.showAdsForDoubleRewardButton?.Owner.Active = false;
        game.doubleRewardText?.Text = $"+{earnedReward}";
        game.doubleRewardText?.Owner.Active = true;
        earnedReward = 0;
    }

    void GrantRewards()
    {
        GameController game = GameController.obj;
        // Has to come before the flags are taken, since RewardCause reads them.
        ReportRewardedView(RewardCause);
        if (Take(ref needReward)) RewardedAvailable.addRewardedPoints = true;
        if (Take(ref needRepair)) game.repairCar = true;
        if (Take(ref needReplay)) ReplayAvailableCheck.replayAvailable = true;
        if (Take(ref needTestDrive)) TestDriveRewardedVideo.rewardedShowed = true;
        if (Take(ref needDoubleReward)) GrantDoubleReward(game);
        if (Take(ref needCar)) GrantCarView();
        if (Take(ref needNitro)) CheckProductAndBuy.getNitro = true;
        if (Take(ref needSlowMotion)) CheckProductAndBuy.getSlowMotion = true;
        if (Take(ref needBonusPoints)) game.PayBonusPoints();
        Log.Info("ShowRewardedAd Callback");
    }

    void GrantCarView()
    {
        // A view adds one to the car's count and does not itself give the car. The count goes up
        // before the buttons are updated, so they can use the new number.
        new CarPrefs(carIdAd).AdsWatched.Value++;
        carselector.obj.ButtonsUpdate();
    }
}
