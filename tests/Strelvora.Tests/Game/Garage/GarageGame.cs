/*
 * Prepares the points and the first car before the game starts, then enters the garage, and gives
 * tests short ways to press widgets and reach parts of the car.
 */
namespace Strelvora.Tests;

/// <summary>A player who owns the first car and stands in the showroom.</summary>
sealed class GarageGame : TestGame
{
    public GarageGame(int points, Action? prepare = null) : base(() =>
    {
        (Points.Balance, new CarPrefs(0).Status.Value) = (points, 1);
        // Runs after the defaults, so a test can override them.
        prepare?.Invoke();
    }) => Click("garage");

    public static carselector Garage => carselector.obj;
    /// <summary>
    /// Looked up at each use, so it stays right after the car is replaced.
    /// </summary>
    public Drivetrain Engine => Car.Require<Drivetrain>();
    public Wheel FrontLeft => Car.Require<Axles>().frontAxle.leftWheel!;

    public void Press(params string[] widgets)
    {
        foreach (string widget in widgets) Click(widget);
    }

    public string[] TextsOf(string widget) => [.. Widget(widget).GetAllBelow<Label>().Select(label => label.Text)];
}
