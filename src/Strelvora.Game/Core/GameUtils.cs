/*
 * Small helpers for the game: a log that speaks only in the hidden menu's debug mode, a check for
 * a loaded rewarded ad, and a top speed worked out from power and drag.
 */
namespace Strelvora.Game;

public static class GameUtils
{
    public const float KmhPerMetrePerSecond = 3.6f;

    const float AirDensity = 1.225f;
    const float WattsPerHorsepower = 745.7f;

    public static void DebugLog(string text)
    {
        if (HiddenMenu.debugMode) Log.Info(text);
    }

    public static bool IsRewardedLoaded() => InterstitialLoad.obj.Exists() && InterstitialLoad.obj.IsRewardedLoaded();

    /// <summary>The top speed that drag allows, in km/h, rounded down to tens.</summary>
    public static float MaxSpeedWithAirResistance(float theoreticalMaxSpeedKph, float enginePowerHP, float Cx, float frontalArea)
    {
        const float SpeedStep = 0.5f;
        float limit = theoreticalMaxSpeedKph / KmhPerMetrePerSecond;
        float drag = Cx * AirDensity * frontalArea;
        float power = enginePowerHP * WattsPerHorsepower;

        float speed = 0;
        // Climbs by 0.5 m/s until the power no longer covers drag times speed cubed, or the limit
        // is passed. With 100 hp, Cx 0.3 and 2.2 square metres it stops at 45 m/s, which is 162
        // km/h and gives 160.
        for (float next = SpeedStep; next <= limit && power >= drag * next * next * next; next += SpeedStep) speed = next;
        return MathF.Floor(speed * KmhPerMetrePerSecond / 10) * 10;
    }
}
