namespace Strelvora.Game;

/// <summary>The tags of the game's scene objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Car = "Car";
    public const string TrafficPresence = "TrafficPresence";
    public const string TrafficSafeObstacle = "TrafficSafeObstacle";

    /// <summary>Touching it is no crash: the ground, cones, wrecks.</summary>
    public const string DisCrash = "DisCrash";
}
