namespace Strelvora.Engine;

/// <summary>The values are the side of one cascade's map, in texels.</summary>
public enum ShadowResolution { Medium = 768, High = 1024, VeryHigh = 1536 }
