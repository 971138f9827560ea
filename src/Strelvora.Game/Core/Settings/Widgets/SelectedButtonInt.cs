namespace Strelvora.Game;

/// <summary>Marks the button of the stored value by making it not interactable. A value that has no button marks none.</summary>
public sealed class SelectedButtonInt : Component
{
    public string prefsName = null!;

    /// <summary>By the value that each stands for.</summary>
    public Button[] buttons = [];

    /// <summary>Asks for a refresh in the next frame.</summary>
    public bool repeat;

    public Action? postEvent;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (repeat) Refresh();
        repeat = false;
    }

    void Refresh()
    {
        int chosen = Preferences.GetInt(prefsName);
        for (int i = 0; i < buttons.Length; i++) buttons[i].Interactable = i != chosen;
        postEvent?.Invoke();
    }
}
