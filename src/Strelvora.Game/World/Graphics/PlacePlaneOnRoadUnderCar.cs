namespace Strelvora.Game;

/// <summary>Lays its object on the road under the player's car, for as long as there is a reflection to draw in it.</summary>
public sealed class PlacePlaneOnRoadUnderCar : Component
{
    const float RayLength = 10;

    public LayerMask layerMask = LayerMask.Of(Layers.Road);

    protected override void OnUpdate()
    {
        SceneObject car = GameController.obj.car;
        if (PlanarReflectionManager.disableReflections || !car.Exists()) return;

        // With no road under a corner the plane stays as it lay.
        Vector3 above = car.Position + car.Up, diagonal = car.Forward + car.Right;
        if (!Physics.CastRay(above + diagonal, Vector3.Down, RayLength, layerMask, out CastHit front)) return;
        if (!Physics.CastRay(above - diagonal, Vector3.Down, RayLength, layerMask, out CastHit rear)) return;
        Owner.SetPose(car.Position.WithY((front.Point.Y + rear.Point.Y) / 2), Quaternion.Facing(front.Point - rear.Point));
    }
}
