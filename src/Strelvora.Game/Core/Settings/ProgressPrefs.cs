namespace Strelvora.Game;

/// <summary>What the player has been through since the game was installed.</summary>
public static class ProgressPrefs
{
    /// <summary>1 once the first-launch settings are written.</summary>
    public static readonly IntPref Launched = new("veryfirstlaunch");

    public static readonly IntPref Drives = new("SessionCount");
    public static readonly IntPref StreetHintsClosed = new("FirstStreetRacing");

    /// <summary>1 holds back interstitials, until the player has had a few drives.</summary>
    public static readonly IntPref AdsHeldBack = new("first_noads_delayed");

    /// <summary>1 once the one-time bonus is taken.</summary>
    public static readonly IntPref BonusTaken = new("BonusCoins");
}
