namespace Strelvora.Engine;

/// <summary>A component that lives in a rectangle under a canvas.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Owner.GetOrAdd<UiRect>();
}
