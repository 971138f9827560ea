/*
 * Blends a graphic's colour between two others by the share that Pulse passes in.
 */
namespace Strelvora.Game;

public sealed class UIPulseColor : Pulse
{
    public Color startColor = Color.White;
    public Color targetColor = Color.Red;
    public Graphic? targetGraphic;

    /// <summary>
    /// A graphic that is already set wins over the one looked up.
    /// </summary>
    protected override void OnCreate() => targetGraphic ??= Owner.GetBelow<Graphic>();

    protected override void Show(float share) => targetGraphic?.Color = Color.Lerp(startColor, targetColor, share);
}
