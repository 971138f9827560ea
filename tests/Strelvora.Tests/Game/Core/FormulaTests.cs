/*
 * Pins the time texts, the pay for drifting and the top speed to worked values by calling static
 * methods directly, without starting a game.
 */
namespace Strelvora.Tests;

public class FormulaTests
{
    /// <summary>
    /// Hundredths are cut, not rounded: 59.999 stays 59.99s and does not become 1:00.
    /// </summary>
    [Theory]
    [InlineData(5.25f, "5.25s", "5.25s")]
    [InlineData(0.05f, "0.05s", "0.05s")]
    [InlineData(59.999f, "59.99s", "59.99s")]
    [InlineData(60, "1:00", "60.00s")]
    [InlineData(65.5f, "1:05.50", "65.50s")]
    [InlineData(123.75f, "2:03.75", "123s")]
    [InlineData(130, "2:10", "130s")]
    public void Times_are_written_for_panels_and_for_the_top_bar(float seconds, string panel, string topBar) => Assert.Equal(
        (panel, topBar),
        (GameController.GetTimeFromFloat(seconds, rounded: false), GameController.GetTimeFromFloatForTopBar(seconds)));

    /// <summary>
    /// Power pays in steps: at 50 km/h one horsepower more, from 349 to 350, lifts 0.6 to 0.72.
    /// </summary>
    [Theory]
    [InlineData(50, 349, 0.6f)]
    [InlineData(50, 350, 0.72f)]
    [InlineData(50, 650, 1.08f)]
    [InlineData(200, 900, 1.8f)]
    [InlineData(5, 100, 0.18f)]
    public void A_drift_pays_more_with_speed_and_power_within_limits(float kmh, float horsepower, float points) =>
        Assert.Equal(points, OvertakeScore.DriftPoints(slipDegrees: -20, kmh, horsepower), tolerance: 1e-4f);

    /// <summary>
    /// At 200 horsepower a gearing for 300 is held to 200, and a negative one gives 0. The result
    /// is not simply the lower limit, as 150 gives 140.
    /// </summary>
    [Theory]
    [InlineData(300, 200)]
    [InlineData(180, 180)]
    [InlineData(150, 140)]
    [InlineData(-5, 0)]
    public void Top_speed_is_limited_by_drag_or_by_gearing(float geared, float expected) =>
        Assert.Equal(expected, GameUtils.MaxSpeedWithAirResistance(geared, enginePowerHP: 200, Cx: 0.3f, frontalArea: 2.2f));
}
