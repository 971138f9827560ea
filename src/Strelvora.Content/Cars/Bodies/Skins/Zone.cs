namespace Strelvora.Content;

/// <summary>A convex region of a skin: the points at which every edge gives 0 or less.</summary>
sealed record Zone(params Func<SkinPoint, float>[] Edges);
