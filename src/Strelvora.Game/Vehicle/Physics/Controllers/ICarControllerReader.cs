namespace Strelvora.Game;

/// <summary>A component of a car that shows or plays what the driver does. It is handed the controller that is in charge.</summary>
public interface ICarControllerReader
{
    CarController carController { set; }
}
