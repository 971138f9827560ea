namespace Strelvora.Game;

/// <summary>The phase in which a <see cref="SkyDomeCycler"/> starts.</summary>
public enum TimeOfDay { Day, Night }
