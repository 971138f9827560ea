namespace Strelvora.Game;

/// <summary>Names the player's unit of speed in the label on this object.</summary>
public sealed class SpeedUnitLabel : Component
{
    protected override void OnUpdate() => Require<Label>().Term = GameController.imperialSystem ? "mph" : "kmh";
}
