/*
 * Builds the settings page twice, once for the main menu and once for the pause menu, and adds a
 * button for each. Build collects six tab bodies and a bar of buttons, and a stored preference
 * decides which body is shown. The helpers for the game, graphics and sound tabs assemble rows
 * from SettingRows, which bind the controls to preferences, while the other tabs come from their
 * own classes. The inGame flag selects the rows and actions that differ.
 */
using static Strelvora.Content.SettingRows;
using static Strelvora.Content.UiKit;
using VolumeType = Strelvora.Game.VolumeController.VolumeType;

namespace Strelvora.Content;

/// <summary>The settings: one page in the main menu and one in the pause menu.</summary>
static class SettingsScreen
{
    /// <summary>
    /// Both pages use this key, so a tab chosen in one is also the one selected in the other. It
    /// stores the tab's position.
    /// </summary>
    static readonly IntPref openTab = new("SettingsTab");

    public static void AddTo(SceneDraft scene)
    {
        SceneObject inMenu = Build(scene, scene.Menu.Back, inGame: false);
        // Only the main menu's page gets the testers' entry.
        DebugMenu.AddTo(scene, inMenu);
        scene.MenuButtons.Add(Button("settings", scene.Menu.Add(inMenu), Icons.Settings).Owner);

        // Leaving the pause page first applies the settings to the drive and then goes back; the
        // delegates run in that order.
        SceneObject inPause = Build(scene, scene.Controller.ApplySettingsToDrive + scene.Pause.Back, inGame: true);
        scene.PauseButtons.Add(Button("settings", scene.Pause.Add(inPause), Icons.Settings).Owner);
    }

    /// <summary>
    /// The order of the tabs is what openTab stores: 0 is the game tab and 5 the account tab.
    /// Inserting a tab anywhere but at the end makes a saved value point to a different one.
    /// </summary>
    static SceneObject Build(SceneDraft scene, Action back, bool inGame)
    {
        (string Term, Icon Icon, SceneObject Body)[] tabs =
        [
            ("settings_game", Icons.Sliders, Game(scene.Controller, inGame)),
            ("settings_driving", Icons.SteeringWheel, DrivingSettings.Build(scene.Controller, inGame)),
            ("settings_controls", Icons.Gamepad, ControlsList.Build()),
            ("settings_graphics", Icons.Display, Graphics()),
            ("settings_sound", Icons.Sound, Sound()),
            ("settings_account", Icons.Person, AccountPanels.Build(scene)),
        ];
        // The bodies stay in tab order, because OneOf matches them to the stored value by
        // position, just as the bar does with its buttons.
        SceneObject[] bodies = [.. tabs.Select(tab => tab.Body.Grow())];
        SceneObject bar = Choices(openTab, null, [.. tabs.Select(tab => Choice(tab.Term, icon: tab.Icon))]).Gap(Theme.Gap);
        return Page("Settings", "settings", back, [bar.With(OneOf(openTab, bodies)), .. bodies]);
    }

    /// <summary>
    /// Each language in LanguageNames must have texts, since a missing one fails while the page is
    /// built. The dropdown keeps the order of that array.
    /// </summary>
    static SceneObject Game(GameController game, bool inGame)
    {
        var languages = new SelectLanguagePanel
        {
            dropdown = Dropdown(SelectLanguagePanel.LanguageNames.Select(name => Texts.Named(name)!.OwnName)),
        };
        languages.dropdown.Changed += languages.ChangeLanguage;
        // The time row moves the running clock, so it exists only in the pause menu. The replay
        // switch is the opposite case and is passed as null there.
        SceneObject? time = inGame ? TrackOptions.TimeRow(inGame) : null;

        // Switches marked onAtZero belong to keys that say something is off or hidden: a stored 0
        // shows them as on. The light controller is looked up when static time is switched, not
        // while the tab is being built.
        SceneObject tab = Sections(
            Section("game_general",
                OptionRow("language", languages.dropdown.AtLeast(ControlsWidth, Theme.ControlHeight).With(languages)),
                ChoiceRow("units", DrivingPrefs.ImperialSystem, GameController.UpdateMeasuringSystem, Options("kmh", "mph")),
                SwitchRow("vibration", VibrationController.VibrationOff, onAtZero: true),
                VibrationStrength()),
            Section("game_drive",
                SwitchRow("show_hands", DrivingPrefs.HandsHidden, onAtZero: true),
                PlainSwitchRow("show_wheel", VisualSteeringWheel.Wanted),
                PlainSwitchRow("dynamic_slow_motion", DrivingPrefs.DynamicSlowMotion),
                inGame ? null : SwitchRow("replay_recording", Recorder.Disabled, onAtZero: true),
                SwitchRow("static_time", GameTime.StaticTime, () => game.ambientLightController.ChangeStaticTimeState()),
                time));

        // A mission sets its own hour.
        return time is null ? tab : tab.With(new ActivateOnMode { missions = { deactivate = [time] } });
    }

    /// <summary>
    /// The slider hands itself to the VibrationController each time it is enabled, because two
    /// copies exist, one per settings page, and the controller must work with the visible one. Both
    /// calls do nothing while there is no controller. The readout is the share of the highest
    /// output, so the lowest setting need not read 0%.
    /// </summary>
    static SceneObject VibrationStrength()
    {
        Slider slider = Slider(VibrationController.LowestOutput, VibrationController.HighestOutput,
            changed: _ => VibrationController.obj?.ChangeVibrationOutputLevel());
        return PercentRow("vibration_strength",
            slider.With(new OnEnableEvent { onEnableEvent = () => VibrationController.obj?.UseSlider(slider) }));
    }

    static SceneObject Graphics()
    {
        Action apply = GameController.SetupGraphicsQuality;
        // Lists stored values from left to right. Resolution stores 0 for 100% and 2 for 50%, yet
        // shows 50%, 75%, 100%, so that quality rises to the right as in the other rows. Frame
        // rate needs its own order: 60 is 0, 30 is 1 and 120 is 2, shown as 30, 60, 120.
        int[] reversed = [2, 1, 0];
        // The shadow details are built hidden and appear when the Shadows key is 1; the null entry
        // stands for 0, where there is nothing to show. Out hands over their column from inside
        // the section so that OneOf can refer to it afterwards.
        return Sections(
            Section("graphics_picture",
                ChoiceRow("graphics_tier", GraphicsPrefs.Tier, apply, Options("setting_low", "setting_medium", "setting_high")),
                ChoiceRow("graphics_resolution", GraphicsPrefs.Resolution, GameController.SetupGraphicsResolution,
                    [Figure("100%"), Figure("75%"), Figure("50%")], reversed),
                ChoiceRow("graphics_anti_aliasing", GraphicsPrefs.AntiAliasing, apply,
                    [Choice("setting_off"), Figure("2×"), Figure("4×")]),
                ChoiceRow("graphics_frame_rate", GraphicsPrefs.FrameRate, GameController.SetupFPS,
                    [Figure("60"), Figure("30"), Figure("120")], [1, 0, 2]),
                Spacer(),
                Note("graphics_hint")),
            Section("graphics_light",
                ChoiceRow("graphics_lighting_effects", GraphicsPrefs.LightingEffects, GameController.SetupPostProcessingQuality,
                    Options("setting_off", "setting_low", "setting_high")),
                SwitchRow("graphics_reflections", GraphicsPrefs.RoadReflections, GameController.SetupRoadReflection),
                SwitchRow("graphics_shadows", GraphicsPrefs.Shadows, apply),
                Column(
                    ChoiceRow("graphics_shadow_quality", GraphicsPrefs.ShadowQuality, apply, Falling(), reversed),
                    ChoiceRow("graphics_shadow_distance", GraphicsPrefs.ShadowDistance, apply, Falling(), reversed))
                    .Gap(Theme.Margin).Out(out SceneObject shadowDetails))
                .With(OneOf(GraphicsPrefs.Shadows, [null, shadowDetails])));

        // Makes new buttons on each call, as each row attaches its own preference to them. High is
        // stored as 0 here, unlike in the tier row, where low is 0.
        static Button[] Falling() => Options("setting_high", "setting_medium", "setting_low");
    }

    static SceneObject Sound() => Sections(
        Section("volume_world", Volume(VolumeType.global), Volume(VolumeType.traffic), Volume(VolumeType.overtake)),
        Section("volume_car",
            Volume(VolumeType.engine), Volume(VolumeType.exhaust), Volume(VolumeType.tires), Volume(VolumeType.collision)));

    /// <summary>
    /// The enum member's name is part of the text term, so engine looks up volume_engine, and
    /// renaming a member needs a matching change in the texts.
    /// </summary>
    static SceneObject Volume(VolumeType type)
    {
        // Created before its slider because the slider's callback captures it; the slider is then
        // stored on it and carries it as a component.
        var volume = new VolumeController { volumeType = type };
        volume.volumeSlider = Slider(changed: _ => volume.ChangeVolume()).With(volume);
        return PercentRow($"volume_{type}", volume.volumeSlider);
    }
}
