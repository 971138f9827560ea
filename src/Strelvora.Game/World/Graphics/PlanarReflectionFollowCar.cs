namespace Strelvora.Game;

/// <summary>Keeps the chosen coordinates of its object at those of the player's car.</summary>
public sealed class PlanarReflectionFollowCar : Component
{
    public bool posX, posY, posZ;

    protected override void OnUpdate()
    {
        if (!GameController.obj.car.Exists()) return;
        (Vector3 own, Vector3 car) = (Owner.Position, GameController.obj.car.Position);
        Owner.Position = new(posX ? car.X : own.X, posY ? car.Y : own.Y, posZ ? car.Z : own.Z);
    }
}
