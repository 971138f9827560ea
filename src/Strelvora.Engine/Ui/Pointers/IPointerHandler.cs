namespace Strelvora.Engine;

/// <summary>
/// A component that pointers can reach. A press goes to every running handler on the nearest object, from the one that was hit
/// upwards, that handles presses. A tap delivers down, up and click in that order.
/// </summary>
public interface IPointerHandler;

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(UiPointer pointer);
}

/// <summary>
/// Every press ends with this, wherever the pointer is by then, and also when the object has been hidden since.
/// </summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(UiPointer pointer);
}

public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(UiPointer pointer);
}

/// <summary>
/// Follows every move of a press on its own object. From an object below, it takes the press over after a short way.
/// </summary>
public interface IPointerDrag : IPointerHandler
{
    void OnPointerDrag(UiPointer pointer);
}
