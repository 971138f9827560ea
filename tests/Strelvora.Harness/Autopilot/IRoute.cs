namespace Strelvora.Harness;

/// <summary>Decides where an <see cref="Autopilot"/> goes.</summary>
public interface IRoute
{
    /// <summary>Asked once a frame.</summary>
    Waypoint Next(CarView car);
}
