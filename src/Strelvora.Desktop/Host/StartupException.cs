namespace Strelvora.Desktop;

/// <summary>Something that this computer lacks. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
