namespace Strelvora.Game;

// What the remote configuration tunes, with the values that hold until it answers.
public sealed partial class InterstitialLoad
{
    /// <summary>The least real time between two interstitials, in seconds.</summary>
    public static int interstitialTimer;

    public static int timed_interstitial_timer = 30;
    public static float carsRewardCountFactor = 1;
    public static float carsPriceFactor = 1;
    public static int crossPromoFrequency = 3;
    public static bool replayRewardedDisable = true;
    public static bool racetrackDisable = true;
    public static bool forceAdOneTimeInMenuDisable = true;

    /// <summary>Seconds of play before any interstitial.</summary>
    public static int firstInterstitialDelayTimer;

    public static bool banner_enable;
    public static bool smart_banner = true;

    /// <summary>The points of the free-points offer.</summary>
    public static int reward_value = 3000;

    public static float engines_price_modificator = 1;
    public static int lifes_count = 3;
    public static bool testDriveByInstersitial;
    public static int initial_car_id;
    public static int noads_before_review_percent;

    /// <summary>A wrecked car is repaired after an interstitial, in place of game over.</summary>
    public static bool damage_interstitial;

    public static string custom_interstitial_unit = "", custom_rewarded_unit = "";

    /// <summary>What leaving a drive needs: 0 nothing, 1 a network, 2 advertising, 3 both.</summary>
    public static int internet_need;

    public static bool behavior_ads = true;
    public static string interstitial_placements_ignore = "";
    public static bool recording_disabled_default;
    public static int car_loading;
    public static string custom_conditions = "";
}
