namespace Strelvora.Game;

/// <summary>Shows one of its objects at random, each time that it is told to.</summary>
public class ModuleLogic : Component
{
    public SceneObject[] objects = [];

    /// <summary>Asks for a new choice in the next update.</summary>
    public bool enable;

    protected override void OnUpdate()
    {
        if (!enable || objects.Length == 0) return;
        enable = false;
        SceneObject chosen = Rng.Shared.Pick(objects);
        foreach (SceneObject variant in objects) variant.Active = variant == chosen;
        Showing(chosen);
    }

    protected virtual void Showing(SceneObject chosen) { }
}
