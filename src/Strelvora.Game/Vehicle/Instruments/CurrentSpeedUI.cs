/*
 * Each frame, reads the player's drivetrain through GameController.obj and shows the one quantity
 * picked by controller, as a rounded number and, where an image is set, as a bar. OnUpdate works
 * out speed, revs and throttle, and its switch passes them to Show, directly or through ShowOutput
 * for torque and power. While there is no car, the last reading stays.
 */
namespace Strelvora.Game;

/// <summary>One reading of the player's car, as a number and a bar.</summary>
public sealed class CurrentSpeedUI : Component
{
    const float PoundFeetPerNewtonMetre = 0.7375f;
    const float ElectricRevsPerKmh = 75;

    public enum CarIndicatorType { RmpAndSpeed, RPM, Speed, Torque, HP }

    public Label carSpeedText = null!;
    public Image? indicator;
    public CarIndicatorType controller;

    protected override void OnUpdate()
    {
        if (!GameController.obj.Exists() || GameController.obj.drivetrainScript is not { IsDestroyed: false } car) return;
        bool imperial = GameController.imperialSystem;
        float speed = car.currentspeed * (imperial ? GameController.MilesPerKilometre : 1);
        float revs = car.rpm / car.maxRPM, throttle = car.startEngine ? car.throttle : 0;
        Color revColor = car.rpm < car.shiftUpRPM ? Color.White : Color.Red;

        switch (controller)
        {
            case CarIndicatorType.RmpAndSpeed: Show(speed, revs, revColor); break;
            // Must stand before the plain RPM case, which matches electric cars too. At 100 km/h
            // the number is 7500, while the bar still follows rpm.
            case CarIndicatorType.RPM when car.electric: Show(car.currentspeed * ElectricRevsPerKmh, revs, Color.White); break;
            case CarIndicatorType.RPM: Show(car.rpm, revs, revColor); break;
            case CarIndicatorType.Speed: Show(speed, 0, null); break;
            case CarIndicatorType.Torque:
                // The unit converts the number alone, since the bar is a ratio to maxTorque.
                ShowOutput(car.CalcEngineTorque(1, car.rpm) * throttle, car.maxTorque, imperial ? PoundFeetPerNewtonMetre : 1);
                break;
            case CarIndicatorType.HP: ShowOutput(car.CalcEnginePower(car.rpm, false, 1) * throttle, car.maxPower, 1); break;
        }
    }

    /// <summary>The bar reddens through the upper half of the engine's output.</summary>
    void ShowOutput(float output, float most, float unit) =>
        Show(output * unit, output / most, Color.Lerp(Color.White, Color.Red, 2 * (output / most - 0.5f)));

    void Show(float number, float fill, Color? color)
    {
        carSpeedText.SetNumber(Maths.RoundToInt(number));
        indicator?.Fill = fill;
        indicator?.Color = color ?? indicator.Color;
    }
}
