namespace Strelvora.Game;

/// <summary>The testers' menu. Five taps on a hidden spot ask for the access code, which unlocks it for good.</summary>
public sealed class HiddenMenu : Component
{
    const int TapsToOpen = 5;

    public static bool debugMode;

    public TextField inputField = null!;
    public Label adSwitchButtonText = null!;

    /// <summary>The debug buttons.</summary>
    public SceneObject[] activateGameObjects = [];

    /// <summary>Brings the debug buttons back once they are put away.</summary>
    public SceneObject showButtons = null!;

    public SceneObject debugPanelEnableButton = null!, debugPanelDisableButton = null!;
    public LogConsole console = null!;

    int clickCount;
    bool checkField;

    public void HiddenButtonClick()
    {
        if (++clickCount < TapsToOpen) return;
        clickCount = 0;
        inputField.Owner.Active = checkField = true;
        inputField.BeginEditing();
    }

    public void HideDebugButtons() => ShowButtons(false);

    public void ShowDebugButtons() => ShowButtons(true);

    public void EnableDevConsole() => RunConsole(true);

    public void DisableDevConsole() => RunConsole(false);

    public void AdSwitch()
    {
        ServicePrefs.AdsForTest.Value = ServicePrefs.AdsForTest.Value switch { 0 => 1, 1 => 2, _ => 0 };
        ShowAdState();
    }

    protected override void OnCreate()
    {
        if (ServicePrefs.DebugMode.Value == 1) SwitchOn();
    }

    protected override void OnUpdate()
    {
        // A blank code in the settings locks the menu, rather than opening it to everyone.
        if (!checkField || inputField.Text.Length == 0 || inputField.Text != Services.Settings.DebugAccessCode) return;
        SwitchOn();
        inputField.Text = "";
        inputField.Owner.Active = checkField = false;
        ServicePrefs.DebugMode.Value = 1;
    }

    void SwitchOn()
    {
        debugMode = true;
        ShowDebugButtons();
        ShowAdState();
        RunConsole(ServicePrefs.DevConsole.Value == 1);
    }

    void ShowButtons(bool shown)
    {
        GameController.ChangeActiveStateOfObjects(activateGameObjects, shown);
        showButtons.Active = !shown;
    }

    void RunConsole(bool running)
    {
        console.Owner.Active = debugPanelDisableButton.Active = running;
        debugPanelEnableButton.Active = !running;
        ServicePrefs.DevConsole.Value = running ? 1 : 0;
    }

    void ShowAdState() =>
        adSwitchButtonText.Text = ServicePrefs.AdsForTest.Value switch { 0 => "AD OFF", 1 => "AD TEST", _ => "AD ON" };
}
