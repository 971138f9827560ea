namespace Strelvora.Engine;

/// <summary>A finger on the interface: a real one, the mouse, or a key that stands in for one. Positions are in pixels.</summary>
public sealed class UiPointer(int id)
{
    // In canvas units: how far a press on a button may slip before the list that holds it starts to scroll.
    const float DragThreshold = 10;

    SceneObject? dragged;
    Vector2 pressPosition;

    /// <summary>Keys and pad buttons have negative ids.</summary>
    public bool IsKey => id < 0;

    public Vector2 Position { get; private set; }

    /// <summary>The last move.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The object that handles the press.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>Presses an object, or with null the world behind the interface.</summary>
    public void Press(SceneObject? hit, Vector2 position)
    {
        Cancel();
        (Position, pressPosition, Delta, IsDown) = (position, position, default, true);
        Pressed = Nearest<IPointerHandler>(hit);
        dragged = Nearest<IPointerDrag>(hit);
        Send<IPointerDown>(Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void MoveTo(Vector2 position)
    {
        if (Pressed is { ActiveInScene: false }) Cancel();
        if (position == Position) return;
        (Delta, Position) = (position - Position, position);
        if (dragged is null) return;
        if (dragged != Pressed)
        {
            if (Vector2.Distance(position, pressPosition) < DragThreshold * dragged.Require<UiRect>().State.PixelsPerUnit) return;
            Lift();
            Pressed = dragged;
        }
        Send<IPointerDrag>(dragged, static (handler, pointer) => handler.OnPointerDrag(pointer));
    }

    /// <summary>Ends the press, with a click if the pointer is still over the object that it pressed.</summary>
    public void Release(SceneObject? hit)
    {
        SceneObject? pressed = Pressed;
        Cancel();
        if (pressed is { ActiveInScene: true } && Nearest<IPointerHandler>(hit) == pressed)
            Send<IPointerClick>(pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    /// <summary>Ends the press without a click.</summary>
    public void Cancel()
    {
        (IsDown, dragged) = (false, null);
        Lift();
    }

    static SceneObject? Nearest<T>(SceneObject? hit) where T : class => (hit?.GetAbove<T>() as Component)?.Owner;

    void Lift()
    {
        SceneObject? pressed = Pressed;
        Pressed = null;
        Send<IPointerUp>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    void Send<T>(SceneObject? target, Action<T, UiPointer> call)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ Enabled: true } and T handler)) continue;
            try
            {
                call(handler, this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
