namespace Strelvora.Engine;

/// <summary>
/// A mask in the atlas: its pixels about its own origin, y up, and the texture coordinates of the same two corners.
/// </summary>
readonly record struct Sprite(Area Box, Area Uv);
