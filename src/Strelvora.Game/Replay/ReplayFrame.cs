namespace Strelvora.Game;

/// <summary>One step's places in the rings. While recording, a ring that the step does not sample has none.</summary>
public readonly record struct ReplayFrame(int Main, int Every2, int Every10)
{
    public const int None = -1;

    public bool Samples2 => Every2 != None;
    public bool Samples10 => Every10 != None;
}
