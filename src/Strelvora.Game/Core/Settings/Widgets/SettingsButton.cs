namespace Strelvora.Game;

/// <summary>On a button: a click stores one value, and tells the row around it.</summary>
public sealed class SettingsButton : Component, IPointerClick
{
    public string prefName = null!;
    public int value;
    public Action? runEventAfterPrefsChange;

    public void OnClick()
    {
        Preferences.SetInt(prefName, value);
        Nearby<SelectedButtonInt>(row => row.prefsName == prefName)?.repeat = true;
        Nearby<ActiveObjectsByPref>(group => group.prefsName == prefName)?.Refresh();
        runEventAfterPrefsChange?.Invoke();
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (Require<Button>().IsUsable) OnClick();
    }

    /// <summary>On the parent, or else on the grandparent.</summary>
    T? Nearby<T>(Predicate<T> matches) where T : Component
    {
        if (Owner.Parent?.Get<T>() is { } near && matches(near)) return near;
        return Owner.Parent?.Parent?.Get<T>() is { } far && matches(far) ? far : null;
    }
}
