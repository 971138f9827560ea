namespace Strelvora.Game;

/// <summary>The labels with the shown car's figures on one screen.</summary>
public sealed class CarFigures
{
    public Label powerValue = null!, torqueValue = null!, maxSpeedValue = null!;
}
