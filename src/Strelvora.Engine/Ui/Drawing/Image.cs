namespace Strelvora.Engine;

/// <summary>An icon if it has one, else a texture or render target, else a plain shape.</summary>
public sealed partial class Image : Graphic
{
    public Icon? Icon { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>Shows the whole texture undistorted instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Of a plain shape; half the shorter side or more makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Above 0, a plain shape is only an outline of this width.</summary>
    public float Outline { get; set; }

    /// <summary>Blurs the edge of a plain shape over this distance, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>
    /// Multiplies the colour at the bottom edge, or at the far edge from where the screen's reader starts; from there it fades
    /// to no change.
    /// </summary>
    public Color Gradient { get; set; } = Color.White;

    public bool GradientIsHorizontal { get; set; }

    /// <summary>The share that is shown. A horizontal fill starts on the side where the screen's reader starts.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;
    public FillMode FillMode { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>The degrees that a whole radial fill covers.</summary>
    public float FillSweep { get; set; } = 360;
}
