/*
 * Turns a part, a channel and a rim index into a storage key, and reads or writes one float under
 * it. Wheel colours go to JsonSaveSystem and the rest to Preferences, so Get and Set must choose
 * the same store. Each channel falls back to stock on its own, so a colour can mix stored and
 * stock channels.
 */
using static Strelvora.Game.rgbcarcolor;

namespace Strelvora.Game;

/// <summary>One car's stored colours. The fourth channel is the body's finish, a rim's shine or the windows' darkness.</summary>
public readonly record struct CarPaint(carselector.MenuCars Car)
{
    /// <summary>A body channel that holds this has never been painted.</summary>
    const float Unset = 999;

    const float StockFinish = 0.75f;

    public static readonly Color StockWindows = Color.Black.WithAlpha(0.3f);

    /// <param name="rim">Which of the rim's materials.</param>
    public Color ColorOf(ColorType part, int rim = 0) =>
        new(Get(part, RGB.r, rim), Get(part, RGB.g, rim), Get(part, RGB.b, rim), Get(part, RGB.a, rim));

    public float Get(ColorType part, RGB channel, int rim)
    {
        string key = Key(part, channel, rim);
        float stored = part == ColorType.wheel ? JsonSaveSystem.GetFloat(key, Unset) : Preferences.GetFloat(key, Unset);
        // Unset lies outside 0 to 1, and has to be tested before the clamp, which would turn it
        // into 1.
        if (stored != Unset) return Maths.Clamp01(stored);
        Color stock = Stock(part);
        return channel switch { RGB.r => stock.R, RGB.g => stock.G, RGB.b => stock.B, _ => stock.A };
    }

    public void Set(ColorType part, RGB channel, int rim, float value)
    {
        if (part == ColorType.wheel) JsonSaveSystem.SetFloat(Key(part, channel, rim), value);
        else Preferences.SetFloat(Key(part, channel, rim), value);
    }

    Color Stock(ColorType part) => part switch
    {
        ColorType.car => Car.color.WithAlpha(StockFinish),
        ColorType.wheel => Car.rimsColor.WithAlpha(Car.rimsSpecColor),
        ColorType.windows => StockWindows,
        _ => Color.White,
    };

    /// <summary>
    /// Changing a format here, or a name in either enum, loses touch with colours already saved.
    /// Only wheel keys use the rim index: for car 7, red is 7rc on the body and carId7wheelColor_r1
    /// on rim material 1.
    /// </summary>
    string Key(ColorType part, RGB channel, int rim) => part switch
    {
        ColorType.car => $"{Car.carID}{channel}c",
        ColorType.wheel => $"carId{Car.carID}wheelColor_{channel}{rim}",
        _ => $"{Car.carID}{channel}{part}",
    };
}
