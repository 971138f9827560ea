namespace Strelvora.Desktop;

/// <summary>The part of the world that matters to a pass.</summary>
interface IVolume
{
    /// <summary>May say yes for a box that only comes close, but never no for one that touches.</summary>
    bool Touches(in Bounds box);
}
