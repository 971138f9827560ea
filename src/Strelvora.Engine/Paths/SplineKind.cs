namespace Strelvora.Engine;

public enum SplineKind
{
    /// <summary>Passes through its control points.</summary>
    CatmullRom,

    /// <summary>Is only drawn towards its control points, and bends more gently for it.</summary>
    BSpline,
}
