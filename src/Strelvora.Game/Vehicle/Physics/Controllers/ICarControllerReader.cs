namespace Strelvora.Game;

/// <summary>A component of a car that follows what the driver does. It is handed the controller in charge.</summary>
public interface ICarControllerReader
{
    CarController carController { set; }
}
