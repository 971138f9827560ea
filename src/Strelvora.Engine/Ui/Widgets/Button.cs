namespace Strelvora.Engine;

public sealed class Button : Widget, IPointerClick
{
    public event Action? Clicked;

    /// <summary>The way out of its screen: the back key presses it.</summary>
    public bool IsBack { get; set; }

    void IPointerClick.OnPointerClick(UiPointer pointer)
    {
        if (IsUsable) Clicked?.Invoke();
    }
}
