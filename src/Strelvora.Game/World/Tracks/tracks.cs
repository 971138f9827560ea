namespace Strelvora.Game;

/// <summary>A catalogue of tracks, and the card on which the player chooses one.</summary>
public sealed partial class tracks : Component
{
    public string trackPrefsName = "track";
    public Tracks[] track = [];
}
