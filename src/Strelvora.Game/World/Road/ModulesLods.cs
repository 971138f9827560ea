namespace Strelvora.Game;

/// <summary>Shows a module's props at one of three levels of detail, by their distance to the car.</summary>
public sealed class ModulesLods : Component
{
    public SceneObject[] lod0 = [], lod1 = [];

    /// <summary>When empty, <see cref="lod1"/> serves at any distance.</summary>
    public SceneObject[] lod2 = [];

    public float lod1distance = 300, lod2distance = 600;

    int shownLevel = -1;

    public void CheckDistance(bool force)
    {
        float distance = Vector3.Distance(Owner.Position, GameController.obj.car.Position);
        if (distance == lod1distance || distance == lod2distance) return;
        int level = distance < lod1distance ? 0 : distance < lod2distance ? 1 : 2;
        if (force || level != shownLevel) Show(level);
    }

    protected override void OnCreate() => Show(-1);

    protected override void OnFirstFrame() => CheckDistance(force: true);

    protected override void OnUpdate() => CheckDistance(force: false);

    void Show(int level)
    {
        shownLevel = level;
        SceneObject[] wanted = level switch { 0 => lod0, 1 => lod1, 2 => lod2.Length > 0 ? lod2 : lod1, _ => [] };
        foreach (SceneObject[] group in (ReadOnlySpan<SceneObject[]>)[lod0, lod1, lod2])
            foreach (SceneObject item in group) item.Active = Array.IndexOf(wanted, item) >= 0;
    }
}
