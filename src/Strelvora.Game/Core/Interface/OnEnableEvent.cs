/*
 * Invokes its action each time it is enabled, if one is set.
 */
namespace Strelvora.Game;

public sealed class OnEnableEvent : Component
{
    public Action? onEnableEvent;

    protected override void OnEnable() => onEnableEvent?.Invoke();
}
