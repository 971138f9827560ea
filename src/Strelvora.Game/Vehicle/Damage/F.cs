namespace Strelvora.Game;

public static class F
{
    /// <summary>The component on the highest ancestor that has one. The object itself does not count.</summary>
    public static T? GetTopmostParentComponent<T>(SceneObject tr) where T : class =>
        tr.Parent is { } parent ? GetTopmostParentComponent<T>(parent) ?? parent.Get<T>() : null;
}
