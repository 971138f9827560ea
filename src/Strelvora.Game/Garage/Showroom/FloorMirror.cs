namespace Strelvora.Game;

/// <summary>On the garage camera: keeps another camera at its mirror image in the floor.</summary>
[RunOrder(100)]
public sealed class FloorMirror : Component
{
    static readonly Vector3 flip = new(1, -1, 1);

    public Camera mirror = null!;

    protected override void OnAfterUpdate()
    {
        // The rig's road mirrors nothing.
        mirror.Enabled = !carselector.carTestMode;
        Camera seen = Require<Camera>();
        RenderTarget picture = mirror.Target!;
        picture.Resize(Maths.RoundToInt(picture.Height * seen.Aspect), picture.Height);
        mirror.FieldOfView = seen.FieldOfView;
        mirror.Owner.SetPose(Owner.Position * flip, Quaternion.Facing(Owner.Forward * flip, Owner.Up * flip));
    }
}
