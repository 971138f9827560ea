namespace Strelvora.Game;

/// <summary>A button of the drive that switches a light, and shows by its colour whether that is on.</summary>
public abstract class LightButton : Component, IPointerClick
{
    public Graphic targetGraphic = null!;

    protected abstract bool IsLit { get; }
    protected abstract Color LitColor { get; }

    /// <summary>The static flag that anyone raises who has changed the light.</summary>
    protected abstract ref bool NeedsUpdate { get; }

    public abstract void OnClick();

    void IPointerClick.OnPointerClick(UiPointer pointer) => OnClick();

    protected override void OnEnable() => Recolor();

    protected override void OnUpdate()
    {
        if (NeedsUpdate) Recolor();
        NeedsUpdate = false;
    }

    void Recolor() => targetGraphic.Color = IsLit ? LitColor : Color.White;
}
