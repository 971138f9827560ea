using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The kinds of row that the settings are made of, each bound to one preference.</summary>
static class SettingRows
{
    /// <summary>The controls of all rows line up at this width.</summary>
    public const float ControlsWidth = 330;

    /// <summary>One of the panels that stand side by side on a tab.</summary>
    public static SceneObject Section(string term, params ReadOnlySpan<UiNode> rows) =>
        Panel(term, Heading(term)).Holding(rows).Gap(Theme.Margin).Sized(1);

    public static SceneObject Sections(params ReadOnlySpan<UiNode> sections) => EvenRow(sections).Gap(Theme.Wide);

    /// <summary>A button whose caption is the same in every language.</summary>
    public static Button Reading(this Button button, string text)
    {
        button.Caption().Term = null;
        button.Caption().Text = text;
        return button.Named(text);
    }

    public static Button Figure(string text) => Choice("").Reading(text);

    /// <summary>
    /// Buttons of one width, except that a long caption in some language takes the room that it needs from the shorter ones,
    /// rather than shrink.
    /// </summary>
    /// <param name="buttons">By the value that each stores.</param>
    /// <param name="order">The values from left to right, if they do not simply rise.</param>
    public static SceneObject Choices(IntPref pref, Action? changed, Button[] buttons, int[]? order = null)
    {
        for (int value = 0; value < buttons.Length; value++)
            buttons[value].Pad(Theme.Gap, Theme.Tight).AtLeast(0, Theme.ControlHeight)
                .With(new SettingsButton { prefName = pref.Key, value = value, runEventAfterPrefsChange = changed });
        return EvenRow([.. order?.Select(value => buttons[value]) ?? buttons]).Gap(Theme.Tight).KeepingWantedWidths()
            .With(new SelectedButtonInt { prefsName = pref.Key, buttons = buttons });
    }

    public static SceneObject ChoiceRow(string term, IntPref pref, Action? changed, Button[] buttons, int[]? order = null) =>
        OptionRow(term, Choices(pref, changed, buttons, order).Sized(ControlsWidth));

    public static Button[] Options(params string[] terms) => [.. terms.Select(term => Choice(term))];

    /// <summary>Shows, of several objects, the one whose place in the list is the stored value.</summary>
    public static ActiveObjectsByPref OneOf(IntPref pref, SceneObject?[] objects) => new()
    {
        prefsName = pref.Key,
        objectsForSetActive =
        [
            .. objects.Select((shown, value) => new ActiveObjectsByPref.ObjectsForSetActive
            {
                prefValue = value,
                objectsActive = shown is null ? [] : [shown.Hidden()],
                objectsDeactive = shown is null ? [] : [shown],
            }),
        ],
    };

    /// <param name="onAtZero">For a key that says that something is off.</param>
    public static SceneObject SwitchRow(string term, IntPref pref, Action? changed = null, bool onAtZero = false)
    {
        var binding = new ToggleByPrefs { prefsName = pref.Key, defalutIsOn = onAtZero, toggle = Switch() };
        binding.toggle.Changed += _ =>
        {
            binding.ChangeValue();
            changed?.Invoke();
        };
        return OptionRow(term, binding.toggle.With(binding));
    }

    /// <summary>For a key that is 1 for on, and that is read only when it is needed.</summary>
    public static SceneObject PlainSwitchRow(string term, IntPref pref) => OptionRow(term,
        Switch().Out(out Toggle toggle)
            .With(new TogleForPrefs { prefsName = pref.Key, defaultValue = pref.Default, toggle = toggle }));

    public static SceneObject PercentRow(string term, Slider slider) => SliderRow(term,
        slider.AtLeast(ControlsWidth - 64, 32).With(new SliderReadout
        {
            label = Value().Out(out Label label),
            describe = value => $"{value / slider.Max * 100:0}%",
        }),
        label);
}
