namespace Strelvora.Game;

/// <summary>Shows one object and hides another when its own is clicked.</summary>
public sealed class ActivateOnClick : Component, IPointerClick
{
    public SceneObject? activate;
    public bool activateOn;
    public SceneObject? deactivate;
    public bool deactivateOn;

    public void OnClick()
    {
        if (activateOn) activate?.Active = true;
        if (deactivateOn) deactivate?.Active = false;
    }

    public void OnPointerClick(UiPointer pointer) => OnClick();
}
