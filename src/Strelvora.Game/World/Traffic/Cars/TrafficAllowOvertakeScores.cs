namespace Strelvora.Game;

/// <summary>On which of its own sides passing this traffic car pays.</summary>
public sealed class TrafficAllowOvertakeScores : Component
{
    public bool left = true, right = true;
}
