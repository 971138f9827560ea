namespace Strelvora.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On an object that is active in the scene it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks on this object, then on its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Looks on this object, then below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (SceneObject child in children)
            if ((includeInactive || child.active) && child.GetBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Every such component on this object and below it, parents first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    internal void Remove(Component component) => components.Remove(component);

    void CollectBelow<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in components)
            if (component is T match) found.Add(match);
        foreach (SceneObject child in children)
            if (includeInactive || child.active) child.CollectBelow(found, includeInactive);
    }
}
