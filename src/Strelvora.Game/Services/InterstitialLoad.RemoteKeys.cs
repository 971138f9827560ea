/*
 * Ties remote keys to static fields in one table, ReplaceRemoteValues, which serves two purposes.
 * RemoteDefaults walks it to collect the present values as defaults, and CopyRemoteValues walks it
 * to overwrite the fields with the configured values. The function passed in makes the difference,
 * so a key added to the table takes part in both.
 */
namespace Strelvora.Game;

// The keys of the remote configuration, and the statics that they fill.
public sealed partial class InterstitialLoad
{
    /// <summary>
    /// The unit ids come from the settings first, because the walk records whatever the fields hold
    /// at that moment.
    /// </summary>
    static Dictionary<string, object> RemoteDefaults()
    {
        (custom_interstitial_unit, custom_rewarded_unit) = (Services.Settings.InterstitialUnit, Services.Settings.RewardedUnit);
        Dictionary<string, object> defaults = [];
        // An assignment yields the value it stored, so each field gets its own value back and
        // stays unchanged.
        ReplaceRemoteValues((key, value) => defaults[key] = value);
        return defaults;
    }

    static void CopyRemoteValues() => ReplaceRemoteValues((key, _) =>
    {
        object value = RemoteConfig.Value(key);
        DebugLog($"{(key == "cars_reward_count_factor" ? "reward_count_cars" : key)}: {value}");
        return value;
    });

    /// <param name="replace">Gets each key with its present value, and returns the new one.</param>
    static void ReplaceRemoteValues(Func<string, object, object> replace)
    {
        Key("interstitial_timer", ref interstitialTimer);
        Key("timed_interstitial_timer", ref timed_interstitial_timer);
        Key("cars_reward_count_factor", ref carsRewardCountFactor);
        Key("cars_price_factor", ref carsPriceFactor);
        Key("cross_promo_frequency", ref crossPromoFrequency);
        Key("replay_rewarded_disable", ref replayRewardedDisable);
        Key("racetrack_disable", ref racetrackDisable);
        Key("forceAdOneTimeInMenu_disable", ref forceAdOneTimeInMenuDisable);
        Key("firstInterstitialDelayTimer", ref firstInterstitialDelayTimer);
        Key("banner_enable", ref banner_enable);
        Key("smart_banner", ref smart_banner);
        Key("reward_value", ref reward_value);
        Key("engines_price_modificator", ref engines_price_modificator);
        Key("lifes_count", ref lifes_count);
        Key("testDriveByInstersitial", ref testDriveByInstersitial);
        Key("initial_car_id", ref initial_car_id);
        Key("noads_before_review_percent", ref noads_before_review_percent);
        Key("damage_interstitial", ref damage_interstitial);
        Key("custom_interstitial_unit", ref custom_interstitial_unit);
        Key("custom_rewarded_unit", ref custom_rewarded_unit);
        Key("internet_need", ref internet_need);
        Key("behavior_ads", ref behavior_ads);
        Key("interstitial_placements_ignore", ref interstitial_placements_ignore);
        Key("recording_disabled_default", ref recording_disabled_default);
        Key("car_loading", ref car_loading);
        Key("custom_conditions", ref custom_conditions);

        // T is the field's type, and the cast unboxes to exactly that: an int field needs a boxed
        // int, and a boxed long would throw InvalidCastException.
        void Key<T>(string key, ref T value) where T : notnull => value = (T)replace(key, value);
    }
}
