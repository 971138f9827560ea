namespace Strelvora.Engine;

/// <summary>The glare around a lamp, always facing the camera. It grows with its object's scale, and below 1 fades too.</summary>
public sealed class Flare : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 hides it; about 3 is a headlight seen head-on.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The radius at brightness 1, in metres.</summary>
    public float Size { get; set; } = 0.45f;

    /// <summary>Fades out as the camera leaves the side that the object's forward axis points to.</summary>
    public bool Directional { get; set; }
}
