namespace Strelvora.Game;

/// <summary>Stands a cone to either side of its object. Where such pairs crowd each other, they thin out.</summary>
public sealed class ConesAroundCarController : Component, ITriggerListener
{
    public const string ConeName = "ConeAroundCar";

    public SceneObject? conearoundCarPrefab;

    /// <summary>Metres between the two cones.</summary>
    public float width;

    /// <summary>This one sits on a cone, and makes none.</summary>
    public bool isCone;

    bool deletedOther;

    public Collider? leftCone { get; private set; }
    public Collider? rightCone { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name != ConeName || other == leftCone || other == rightCone) return;
        if (isCone && other.Get<ConesAroundCarController>() is { deletedOther: true }) return;
        other.Owner.Destroy();
        deletedOther |= isCone;
    }

    protected override void OnFirstFrame()
    {
        if (isCone || conearoundCarPrefab is not { } prefab) return;
        (leftCone, rightCone) = (Cone(prefab, width / 2), Cone(prefab, -width / 2));
    }

    Collider Cone(SceneObject prefab, float side)
    {
        SceneObject cone = prefab.Spawn(Owner.Position + Owner.Right * side, Owner.Rotation, Owner);
        cone.Name = ConeName;
        cone.Add(new ConesAroundCarController { isCone = true });
        cone.Active = true;
        return cone.Require<Collider>();
    }
}
