namespace Strelvora.Engine;

/// <summary>The objects that are running.</summary>
public static class Scene
{
    static readonly List<SceneObject> roots = [];
    static readonly HashSet<SceneObject> survivors = [];
    static readonly List<(Entity Entity, double Time)> doomed = [];
    static Func<IEnumerable<SceneObject>> build = () => [];
    static bool reloadRequested;

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>How often the scene has been built in this run.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>Brings a new object, or a whole tree, into the scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Join(root);
        root.RefreshComponents();
        return root;
    }

    /// <summary>At the end of this frame, destroys all but the survivors and builds the scene anew.</summary>
    public static void Reload() => reloadRequested = true;

    public static void KeepAcrossReloads(SceneObject survivor)
    {
        survivor.SetParent(null);
        survivors.Add(survivor);
    }

    /// <summary>Searches the whole scene; too slow for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    internal static void AddRoot(SceneObject root) => roots.Add(root);

    internal static void RemoveRoot(SceneObject root)
    {
        roots.Remove(root);
        survivors.Remove(root);
    }

    internal static void DestroyLater(Entity entity, float delay) => doomed.Add((entity, delay > 0 ? Time.Now + delay : 0));

    internal static void Load(Func<IEnumerable<SceneObject>> builder)
    {
        build = builder;
        LoadCount++;
        Atmosphere.Current = new Atmosphere();
        SceneObject[] built = [.. builder()];
        foreach (SceneObject root in built) Join(root);
        foreach (SceneObject root in built) root.RefreshComponents();
    }

    internal static void EndFrame()
    {
        for (int i = 0; i < doomed.Count; i++)
            if (doomed[i].Time <= Time.Now) doomed[i].Entity.DestroyNow();
        doomed.RemoveAll(static entry => entry.Entity.IsDestroyed);

        if (!reloadRequested) return;
        reloadRequested = false;
        Unload();
        Load(build);
        Time.LeaveOutThisFrame();
    }

    internal static void Broadcast(Callbacks callback)
    {
        foreach (Component component in FindAll<Component>())
            if (component.IsRunning) component.Invoke(callback);
    }

    internal static void Reset()
    {
        survivors.Clear();
        Unload();
        doomed.Clear();
        (reloadRequested, LoadCount) = (false, 0);
    }

    static void Join(SceneObject root)
    {
        if (root.InScene || root.Parent is not null) throw new InvalidOperationException($"{root} is not a new top object.");
        roots.Add(root);
        root.JoinScene();
    }

    static void Unload()
    {
        // Everything stops before anything is destroyed, so that no component is disabled among missing neighbours.
        foreach (SceneObject root in roots.Except(survivors).ToArray()) root.Active = false;
        while (roots.Find(static root => !survivors.Contains(root)) is { } next) next.DestroyNow();
    }
}
