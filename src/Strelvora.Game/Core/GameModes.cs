namespace Strelvora.Game;

/// <summary>The values of <see cref="GameController.gameMode"/>, as they are stored.</summary>
public static class GameModes
{
    public const int Street = 0;
    public const int Race = 1;
    public const int Drift = 2;
    public const int Missions = 3;
}
