namespace Strelvora.Game;

/// <summary>On a button: a click switches one driving assist on or off.</summary>
public sealed class HelpersSettings : Component, IPointerClick
{
    public string prefName = null!;
    public int value;

    public void OnClick()
    {
        Preferences.SetInt(prefName, value);
        (Owner.Parent?.Get<HelpersMenu>() ?? Owner.Parent?.Parent?.Get<HelpersMenu>())?.repeat = true;
    }

    public void OnPointerClick(UiPointer pointer) => OnClick();
}
