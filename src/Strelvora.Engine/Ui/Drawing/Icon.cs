namespace Strelvora.Engine;

/// <summary>A one-colour drawing as SVG path data, y down: a part drawn with a round pen and a part filled even-odd.</summary>
public sealed record Icon(string Stroke, string Fill = "", float PenWidth = 2, float Width = 24, float Height = 24);
