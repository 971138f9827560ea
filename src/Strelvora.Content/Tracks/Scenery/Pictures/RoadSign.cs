namespace Strelvora.Content;

/// <summary>The face of a road sign and the outline of its plate, one metre across.</summary>
public sealed record RoadSign(UvRect Picture, Vector2[] Outline);
