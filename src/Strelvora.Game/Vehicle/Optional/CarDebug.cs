namespace Strelvora.Game;

/// <summary>For tuning a car: writes the state of its drivetrain and of each wheel on the screen.</summary>
public sealed class CarDebug : Component
{
    static readonly string[] corners = ["FL", "FR", "RL", "RR"];

    public Label drivetrainText = null!;

    /// <summary>In the order of the car's wheels.</summary>
    public Label[] wheelTexts = [];

    protected override void OnAfterUpdate()
    {
        CarDynamics car = Require<CarDynamics>();
        drivetrainText.Text =
            Lines([.. car.drivetrain.Readings(), ("forceFeedback", car.forceFeedback), ("airDensity", car.airDensity)], "");
        foreach ((Label text, Wheel wheel, string corner) in wheelTexts.Zip(car.axles.allWheels, corners))
            text.Text = Lines(wheel.Readings(), corner);
    }

    static string Lines((string Name, object Value)[] readings, string suffix) =>
        string.Join('\n',
            readings.Select(reading => FormattableString.Invariant($"{reading.Name}{suffix}: {Rounded(reading.Value)}")));

    static object Rounded(object value) => value switch
    {
        float number => CarDynamics.RoundTo(number, 2),
        Vector3 vector => (FormattableString)$"{vector.X:0.00} {vector.Y:0.00} {vector.Z:0.00}",
        _ => value,
    };
}
