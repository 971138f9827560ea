namespace Strelvora.Engine;

/// <summary>
/// How an image is uncovered as its fill rises: from the side where the screen's reader starts, from the bottom, or clockwise
/// round its centre.
/// </summary>
public enum FillMode { Horizontal, Vertical, Radial }
