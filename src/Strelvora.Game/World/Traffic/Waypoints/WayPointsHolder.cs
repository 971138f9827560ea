namespace Strelvora.Game;

/// <summary>Marks the object whose children are the waypoints of a route, in order.</summary>
public sealed class WayPointsHolder : Component;
