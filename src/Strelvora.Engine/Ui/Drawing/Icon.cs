namespace Strelvora.Engine;

/// <summary>A one-colour drawing as SVG path data, y down: a part drawn with a round pen and a part filled even-odd.</summary>
public sealed class Icon(string stroke, string fill = "") : Asset
{
    public string Stroke => stroke;
    public string Fill => fill;
    public float PenWidth { get; init; } = 2;

    /// <summary>Points along the reading direction, as a back arrow does, so that a mirrored screen shows it mirrored.</summary>
    public bool IsDirectional { get; init; }

    /// <summary>The sheet that the paths are drawn on.</summary>
    public Vector2 Size { get; init; } = new(24);
}
