namespace Strelvora.Game;

/// <summary>Lets a copy of its object take the knocks, so that it is whole again the next time that it is shown.</summary>
public sealed class RepairableObject : Component
{
    /// <summary>Set on the working copy only.</summary>
    public SceneObject? originalVersion { get; private set; }

    public bool temp => originalVersion is not null;

    public void MakeTemp()
    {
        Owner.Active = false;
        SceneObject tempVersion = Owner.Spawn(Owner.Parent);
        tempVersion.Require<RepairableObject>().originalVersion = Owner;
        tempVersion.Active = true;
    }

    public void Repair()
    {
        Owner.Destroy();
        Owner.Active = false;
        if (originalVersion.Exists()) originalVersion.Active = true;
    }

    protected override void OnEnable()
    {
        if (!temp) MakeTemp();
    }

    protected override void OnDisable()
    {
        if (temp) Repair();
    }
}
