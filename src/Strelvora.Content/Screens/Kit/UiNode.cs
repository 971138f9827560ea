namespace Strelvora.Content;

/// <summary>A child given to a builder: an object, or any component of it. Null is left out.</summary>
public readonly record struct UiNode(SceneObject? Object)
{
    public static implicit operator UiNode(SceneObject? child) => new(child);

    public static implicit operator UiNode(Component? child) => new(child?.Owner);
}
