/*
 * Scales its object by the share that Pulse passes in, by default up to 1.2 times and back.
 */
namespace Strelvora.Game;

public sealed class UIPulseScale : Pulse
{
    public Vector3 startScale = Vector3.One;
    public Vector3 targetScale = new(1.2f);

    protected override void Show(float share) => Owner.LocalScale = Vector3.Lerp(startScale, targetScale, share);
}
