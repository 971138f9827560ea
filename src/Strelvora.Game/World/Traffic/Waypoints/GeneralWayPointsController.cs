namespace Strelvora.Game;

/// <summary>Marks the top object of a track's waypoint traffic.</summary>
public sealed class GeneralWayPointsController : Component;
