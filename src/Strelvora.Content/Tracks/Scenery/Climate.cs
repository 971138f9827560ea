namespace Strelvora.Content;

/// <summary>What a place is built for. Rain needs no build of its own: the materials get wet with the weather.</summary>
public enum Climate
{
    Mild,
    Snow,
}
