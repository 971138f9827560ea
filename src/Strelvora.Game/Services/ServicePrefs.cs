namespace Strelvora.Game;

/// <summary>What the start-up chain and the cloud sync remember. Unless told otherwise, 1 is yes.</summary>
public static class ServicePrefs
{
    public static readonly IntPref TermsAccepted = new("TermsAccepted");
    public static readonly IntPref StartingCarGranted = new("FreeCarsConfigApplied");
    public static readonly IntPref AdsWereHeldBack = new("first_noads_delayed_once");
    public static readonly IntPref RefusedSignIn = new("RefusedAuthentication");
    public static readonly IntPref OldPlayer = new("OldPlayer");
    public static readonly IntPref DebugMode = new("DebugMode"), DevConsole = new("EnabledDevConsole");

    /// <summary>0 off, 1 the sample units, 2 on.</summary>
    public static readonly IntPref AdsForTest = new("AdsEnabledForTest");

    /// <summary>Writes to the log while the stored debug mode is on.</summary>
    public static void DebugLog(string text)
    {
        if (DebugMode.Value == 1) Log.Info(text);
    }
}
