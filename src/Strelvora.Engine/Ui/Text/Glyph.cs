namespace Strelvora.Engine;

/// <summary>A shaped glyph with the first character that it stands for. Lengths are fractions of the type size.</summary>
readonly record struct Glyph(Typeface? Face, int Id, char Character, float Advance, Vector2 Offset, byte Level);
