namespace Strelvora.Game;

/// <summary>The layers of the game's scene objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Road = 8;
    public const int PlayerCar = 9;
    public const int TrafficCar = 10;
    public const int Wheel = 11;

    /// <summary>The presence colliders that traffic casts against.</summary>
    public const int ColliderForTC = 12;

    /// <summary>Triggers that only the player's car can enter.</summary>
    public const int PlayerTrigger = 13;

    /// <summary>Cones and other light things, which a car pushes aside instead of climbing them.</summary>
    public const int Props = 14;

    /// <summary>What has come off a car. It lands on the scenery, and is in no car's way.</summary>
    public const int Debris = 17;

    /// <summary>The drawing of a generated course, which only the map's camera sees.</summary>
    public const int Map = 19;

    /// <summary>The sun and the grading of the day, which do not reach into the garage.</summary>
    public const int Daylight = 20;

    /// <summary>Says which layers touch which. Called before the scene is built.</summary>
    public static void SetUpCollisions()
    {
        // Wheels meet the ground through their rays, and presence colliders are only ever cast against.
        Physics.SetCollisions(Wheel, LayerMask.All.Without(Road));
        Physics.SetCollisions(ColliderForTC, LayerMask.None);
        Physics.SetCollisions(PlayerTrigger, LayerMask.Of(PlayerCar));
        Physics.SetCollisions(Debris, LayerMask.Of(Default, Road));
    }
}
