/*
 * Moves its object between two local positions by the share that Pulse passes in; 0.5 puts it
 * halfway.
 */
namespace Strelvora.Game;

public sealed class TransformPulseMove : Pulse
{
    public Vector3 startLocalPosition;
    public Vector3 targetLocalPosition;

    protected override void Show(float share) =>
        Owner.LocalPosition = Vector3.Lerp(startLocalPosition, targetLocalPosition, share);
}
