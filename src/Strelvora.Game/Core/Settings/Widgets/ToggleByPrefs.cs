namespace Strelvora.Game;

/// <summary>A switch for a key that is 0 as the game comes, and 1 once the player has flipped it.</summary>
public sealed class ToggleByPrefs : Component
{
    public string prefsName = null!;

    /// <summary>What the switch shows for 0.</summary>
    public bool defalutIsOn;

    public Toggle toggle = null!;

    public void ChangeValue()
    {
        Preferences.SetInt(prefsName, Preferences.GetInt(prefsName) == 0 ? 1 : 0);
        Refresh();
        for (SceneObject? above = Owner; above is not null; above = above.Parent)
        {
            if (above.Get<SelectedButtonInt>() is { } row && row.prefsName == prefsName) row.repeat = true;
            if (above.Get<ActiveObjectsByPref>() is { } group && group.prefsName == prefsName) group.Refresh();
        }
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        int value = Preferences.GetInt(prefsName);
        if (value is 0 or 1) toggle.SetSilently(defalutIsOn == (value == 0));
    }
}
