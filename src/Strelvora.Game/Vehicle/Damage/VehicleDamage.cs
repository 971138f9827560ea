namespace Strelvora.Game;

/// <summary>What the full damage model and the reduced one for traffic share.</summary>
public abstract class VehicleDamage : Component
{
    public float damageFactor = 1;

    /// <summary>In m/s. A faster contact does no more harm.</summary>
    public float maxCollisionMagnitude = 100;

    public MeshRenderer[] deformMeshes = [];

    /// <summary>The objects that blows push. Most are points on a <see cref="DetachablePart"/>, where it feels a blow.</summary>
    public SceneObject[] displaceParts = [];

    /// <summary>The model that can be damaged, and the one whose place it takes at the first contact.</summary>
    public SceneObject? destructableLod, lodGroup;

    Vector3[] initialPartPositions = [];

    public void ApplyDamage(ContactPoint at, Vector3 velocity, float forceLimit = float.PositiveInfinity)
    {
        Take(new Blow(at.Point, velocity, forceLimit, at.Normal));
        FinalizeDamage();
    }

    /// <summary>Shows what the blows since the last call have done.</summary>
    public virtual void FinalizeDamage() { }

    protected static DetachablePart? DetachableOf(SceneObject part) =>
        part.Get<DetachablePart>() ?? part.Parent?.Get<DetachablePart>();

    protected abstract void Suffer(in Blow blow);

    protected void Take(in Blow blow)
    {
        // Not before the first blow, since the garage moves the wheels of a car that is already in the scene.
        if (initialPartPositions.Length == 0) initialPartPositions = [.. displaceParts.Select(part => part.LocalPosition)];
        Suffer(blow);
    }

    protected void ShowDestructibleModel()
    {
        if (destructableLod is not null && lodGroup is not null) (destructableLod.Active, lodGroup.Active) = (true, false);
    }

    protected void PutPartsBack()
    {
        for (int i = 0; i < initialPartPositions.Length; i++)
        {
            DetachableOf(displaceParts[i])?.Reattach();
            displaceParts[i].LocalPosition = initialPartPositions[i];
        }
        initialPartPositions = [];
    }

    protected override void OnDestroy()
    {
        foreach (SceneObject part in displaceParts)
            if (DetachableOf(part) is { detached: true } loose) loose.Owner.DestroyNow();
    }
}
