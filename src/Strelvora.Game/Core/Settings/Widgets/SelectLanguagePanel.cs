/*
 * Links a dropdown to the current language by position: enabling the panel selects the matching
 * option, and ChangeLanguage sets the language at the chosen index. A mismatch is logged and
 * changes nothing.
 */
namespace Strelvora.Game;

public sealed class SelectLanguagePanel : Component
{
    /// <summary>In the order of the dropdown's options.</summary>
    public static readonly string[] LanguageNames =
    [
        "English", "Arabic", "Portuguese", "German", "French", "Italian", "Spanish", "Turkish",
        "Russian", "Romanian", "Japanese", "Chinese", "Hungarian", "Hindi", "Indonesian",
    ];

    public Dropdown? dropdown;

    public void ChangeLanguage(int index)
    {
        // Without a dropdown the last comparison is against null, hence false, and the call ends
        // in the warning.
        if (index >= 0 && index < LanguageNames.Length && index < dropdown?.Options.Count)
            Localization.Language = LanguageNames[index];
        else Warn("The selected Dropdown option has no matching language.");
    }

    protected override void OnEnable()
    {
        // A language outside the list gives -1, raised to 0, so the first option is shown while
        // the language itself stays unchanged.
        int index = Math.Max(Array.IndexOf(LanguageNames, Localization.Language), 0);
        if (dropdown is null) Warn("Dropdown is not assigned.");
        else if (index >= dropdown.Options.Count) Warn("The current language has no matching Dropdown option.");
        else dropdown.SetSilently(index);
    }

    static void Warn(string problem) => Log.Warning($"{nameof(SelectLanguagePanel)}: {problem}");
}
