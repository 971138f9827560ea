namespace Strelvora.Engine;

public enum LightKind
{
    /// <summary>Infinitely far away. A camera uses the brightest one that it sees.</summary>
    Sun,
    Spot,
    Point,
}
