namespace Strelvora.Game;

/// <summary>
/// A lane as a slot knows it: where it lies across the road, its speed in m/s, and on which sides overtaking pays.
/// </summary>
public sealed record TrafficLane(float Position, float Speed, bool LeftOvertakesPay, bool RightOvertakesPay);
