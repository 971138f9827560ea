/*
 * Picks one set, hides the objects of all sets and then shows those of the chosen one. The onCall
 * setting decides which moment of the component's life triggers this by itself, and Run can also
 * be called directly for a new pick.
 */
namespace Strelvora.Game;

/// <summary>Shows one of several sets of objects, chosen at random.</summary>
public sealed class RandomGameObjects : Component
{
    public RandomGameObjectsPreset[] randomGameObjectsPresets = [];
    public OnCall onCall;

    public enum OnCall { OnEveryEnable, OnAwake, OnStart }

    public void Run()
    {
        if (randomGameObjectsPresets.Length == 0) return;
        RandomGameObjectsPreset chosen = Rng.Shared.Pick(randomGameObjectsPresets);
        // Hiding comes first, so an object shared by several sets ends up visible if the chosen
        // set holds it.
        foreach (RandomGameObjectsPreset set in randomGameObjectsPresets)
            GameController.ChangeActiveStateOfObjects(set.preset, false);
        GameController.ChangeActiveStateOfObjects(chosen.preset, true);
    }

    protected override void OnCreate()
    {
        if (onCall == OnCall.OnAwake) Run();
    }

    protected override void OnEnable()
    {
        if (onCall == OnCall.OnEveryEnable) Run();
    }

    protected override void OnFirstFrame()
    {
        if (onCall == OnCall.OnStart) Run();
    }

    public sealed class RandomGameObjectsPreset
    {
        public SceneObject[] preset = [];
    }
}
