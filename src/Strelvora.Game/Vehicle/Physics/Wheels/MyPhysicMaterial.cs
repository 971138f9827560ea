namespace Strelvora.Game;

/// <summary>What one material of the ground means to a tyre: its grip, its drag, and what a skid leaves behind.</summary>
public sealed record MyPhysicMaterial
{
    /// <summary>A region of the skid-mark texture.</summary>
    public enum TypeUV
    {
        Standart, Left, Right, Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight,
        HorizontalQuarter1, HorizontalQuarter2, HorizontalQuarter3, HorizontalQuarter4,
    }

    public enum TypeSkidMarks { WithoutSkidMarks, WithSkidMarks, AlwaysSkidMarks }

    public enum TypeSkidSmoke { WithoutSkidSmoke, WithSkidSmoke, AlwaysSkidSmoke }

    public SurfaceMaterial? physicMaterial { get; init; }
    public TypeUV typeUv { get; init; }
    public TypeSkidMarks typeSkidMarks { get; init; }
    public float maxSkidmarksIntensity { get; init; } = 1;
    public TypeSkidSmoke typeSkidSmoke { get; init; }

    /// <summary>The template of the smoke or dust; empty for none.</summary>
    public string particleSystemResourcePath { get; init; } = "";

    public float grip { get; init; } = 1;
    public float rollingFriction { get; init; } = 0.018f;
    public float staticFriction { get; init; } = 1;

    /// <summary>A wheel that has touched it keeps this surface for good.</summary>
    public bool isDirty { get; init; }

    public CarDynamics.SurfaceType surfaceType { get; init; }
}
