namespace Strelvora.Game;

/// <summary>
/// A car's figures with their units, in the words of the current language. A figure and its unit are never broken apart.
/// </summary>
static class Units
{
    const char Joint = '\u00A0';

    public static string Power(float hp) => $"{hp}{Joint}{Localization.Get("unit_hp")}";

    public static string Torque(float newtonMetres) => $"{newtonMetres}{Joint}{Localization.Get("unit_nm")}";

    /// <summary>A figure with the engine speed at which it is reached.</summary>
    public static string At(string figure, float rpm) => $"{figure} ({rpm}{Joint}{Localization.Get("unit_rpm")})";

    /// <summary>In km/h or mph, as the player has chosen.</summary>
    public static string Speed(float kmh)
    {
        GameController.UpdateMeasuringSystem();
        string unit = Localization.Get(GameController.imperialSystem ? "mph" : "kmh");
        return $"{Maths.RoundToInt(GameController.InChosenUnit(kmh))}{Joint}{unit}";
    }
}
