namespace Strelvora.Engine;

/// <summary>Fades or disables everything on and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through.</summary>
    public bool TakesPointer { get; set; } = true;

    internal UiRect.Inherited Apply(UiRect.Inherited state) => state with
    {
        Alpha = state.Alpha * Alpha,
        Interactable = state.Interactable && Interactable,
        TakesPointer = state.TakesPointer && TakesPointer,
    };
}
