namespace Strelvora.Game;

/// <summary>Gives the camera on this object the lens of the camera on its parent.</summary>
[RunOrder(1)]
public sealed class CameraFovFromParent : Component
{
    protected override void OnAfterUpdate()
    {
        Camera own = Require<Camera>(), parent = Owner.Parent!.Require<Camera>();
        (own.FieldOfView, own.Far) = (parent.FieldOfView, parent.Far);
    }
}
