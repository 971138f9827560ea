namespace Strelvora.Engine;

/// <summary>How an image is uncovered as its fill rises: from the left, from the bottom, or clockwise round its centre.</summary>
public enum FillMode { Horizontal, Vertical, Radial }
