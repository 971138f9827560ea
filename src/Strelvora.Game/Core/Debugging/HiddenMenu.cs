namespace Strelvora.Game;

/// <summary>The testers' menu.</summary>
public sealed class HiddenMenu : Component
{
    public static bool debugMode;
}
