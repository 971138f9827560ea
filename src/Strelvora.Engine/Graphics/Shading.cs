namespace Strelvora.Engine;

/// <summary>How a material is drawn.</summary>
public enum Shading
{
    /// <summary>Opaque and lit, with a highlight and a reflection of the sky that grow with its gloss.</summary>
    Lit,

    /// <summary>Lit under a clear coat.</summary>
    Paint,

    /// <summary>Lit, with holes where the alpha is below the cutoff.</summary>
    Cutout,

    /// <summary>Lit and see-through by its alpha; highlights and reflections keep their strength.</summary>
    Glass,

    /// <summary>Opaque, in its own colour whatever the light.</summary>
    Unlit,

    /// <summary>Unlit and see-through by its alpha: contact shadows, marks, markers.</summary>
    Blended,

    /// <summary>Adds light: glows, beams, pools of lamp light.</summary>
    Additive,
}
