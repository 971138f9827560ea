namespace Strelvora.Engine;

/// <summary>
/// A node of the scene tree, with a pose and components. A new object is outside the scene, and none of its components
/// runs until it joins: through <see cref="Scene.Add"/>, or by getting a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    readonly List<SceneObject> children = [];
    bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Decides which cameras see the object and what it collides with.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;
    public bool InScene { get; private set; }

    /// <summary>The object's own switch. It runs and shows only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Adds a child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot contain itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        if (parent is not null) parent.children.Add(this);
        else if (InScene) Scene.AddRoot(this);

        Moved();
        if (keepWorldPose) SetWorld(position, rotation, scale);
        RefreshActivity();
        ForEachComponentBelow(static component => component.NotifyHierarchyChanged());
    }

    /// <summary>Changes the place among the siblings, which is the order in which widgets are laid out and drawn.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? Find(string name)
    {
        foreach (SceneObject child in children)
            if (child.Name == name) return child;
        foreach (SceneObject child in children)
            if (child.Find(name) is { } found) return found;
        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (SceneObject child in children) child.SetLayerOfTree(layer);
    }

    /// <summary>A deep copy outside the scene, with the references inside the subtree pointing at their copies.</summary>
    public SceneObject Copy() => TreeCopier.Copy(this);

    /// <summary>Puts a copy into the scene, with this object's local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Place(Copy(), parent);

    /// <summary>Puts a copy into the scene at a world pose.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = Copy();
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Place(copy, parent);
    }

    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        ForEachComponentBelow(static component => component.Retire());
        Unlink();
        MarkDestroyed();
    }

    public override string ToString() => Path;

    /// <summary>Marks a tree as part of the scene without running anything yet.</summary>
    internal void JoinScene()
    {
        InScene = true;
        RefreshFlags();
    }

    internal void RefreshComponents()
    {
        // Callbacks may add or remove components and children, so the counts are read afresh.
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            if (child.active) child.RefreshComponents();
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }

    static SceneObject Place(SceneObject copy, SceneObject? parent) => parent is null ? Scene.Add(copy) : parent.AddChild(copy);

    void RefreshActivity()
    {
        // All flags change before any callback runs, so that a callback sees the whole tree in its new state.
        if (RefreshFlags()) RefreshComponents();
    }

    bool RefreshFlags()
    {
        bool inScene = Parent?.InScene ?? InScene;
        bool activeInScene = active && (Parent?.ActiveInScene ?? inScene);
        bool changed = activeInScene != ActiveInScene;
        if (!changed && inScene == InScene && Parent is not null) return false;

        (InScene, ActiveInScene) = (inScene, activeInScene);
        foreach (SceneObject child in children) child.RefreshFlags();
        return changed;
    }

    void ForEachComponentBelow(Action<Component> action)
    {
        for (int i = 0; i < components.Count; i++) action(components[i]);
        for (int i = 0; i < children.Count; i++) children[i].ForEachComponentBelow(action);
    }

    void Unlink()
    {
        if (Parent is not null) Parent.children.Remove(this);
        else if (InScene) Scene.RemoveRoot(this);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (SceneObject child in children) child.MarkDestroyed();
    }
}
