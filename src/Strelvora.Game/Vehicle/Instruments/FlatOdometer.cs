namespace Strelvora.Game;

/// <summary>The points display.</summary>
public sealed class FlatOdometer : Component
{
    public static bool needUpdatePoints;
}
