namespace Strelvora.Engine;

/// <summary>A light that shines along its object's forward axis, for the cameras that see the object's layer.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where a spot or point light has faded out, in metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>
    /// Squeezes a spot light's cone from above and below, as in a dipped headlight: 0 is round, 1 half as tall.
    /// </summary>
    public float Flattening { get; set; }

    /// <summary>Only a sun casts shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    public float ShadowStrength { get; set; } = 1;
}
