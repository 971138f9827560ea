namespace Strelvora.Game;

/// <summary>Marks the object that holds the routes of a track.</summary>
public sealed class LanesHolder : Component;
