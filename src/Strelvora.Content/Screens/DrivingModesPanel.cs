/*
 * Builds the pause menu page whose buttons and sliders work on one shared ChangePhysicsMode
 * object. AddTo creates that object, and the panel methods hand its methods to the buttons while
 * storing those buttons and labels in its fields, so building the page also fills the object. The
 * object is attached to the page only after the panels have been built, when those fields are set.
 * Each grip row also has its own GripSlider, which points back to the shared object.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The pause menu's page for the physics mode, the behaviour, the assists and the grip.</summary>
public static class DrivingModesPanel
{
    const string TitleTerm = "driving_modes";
    const float DescriptionHeight = 40, AssistWidth = 120, ActionWidth = 200;

    public static void AddTo(SceneDraft scene)
    {
        // The controller and the page must hold the same instance, so it is created once here and
        // passed to each panel.
        ChangePhysicsMode modes = scene.Controller.changePhysicsMode = new ChangePhysicsMode();
        SceneObject page = Page("DrivingModes", TitleTerm, scene.Pause.Back,
            EvenRow(PhysicsPanel(modes), BehaviorPanel(modes)).Gap(Theme.Wide),
            EvenRow(AssistsPanel(modes), GripPanel(modes)).Gap(Theme.Wide).Grow(),
            Actions(modes, scene.Pause.Back)).With(modes);

        // Adding the page to Pause yields the action that the button runs, so the page has to be
        // complete by now. The same button object goes to the controller's field and to the pause
        // menu's list.
        SceneObject button = Button(TitleTerm, scene.Pause.Add(page), Icons.Sliders).Owner;
        scene.PauseButtons.Add(scene.Controller.behaviorSettingsButton = button);
    }

    static SceneObject PhysicsPanel(ChangePhysicsMode modes) => Section("physics_mode",
        Tabs(
            modes.arcadeModeButton = Choice("physics_mode_arcade", modes.Arcade),
            modes.simulatorModeButton = Choice("physics_mode_simulator", modes.Simulator),
            modes.realModeButton = Choice("physics_mode_real", modes.Real)),
        modes.carPhysicsModeDescription = Description("physics_simulator"));

    static SceneObject BehaviorPanel(ChangePhysicsMode modes) => Section("behavior_mode",
        Tabs(
            modes.streetModeButton = Choice("behavior_mode_street", modes.Street),
            modes.trackModeButton = Choice("behavior_mode_track", modes.Track),
            modes.driftModeButton = Choice("behavior_mode_drift", modes.Drift)),
        modes.carBehaviorModeDescription = Description("behavior_mode_street_description"));

    static SceneObject AssistsPanel(ChangePhysicsMode modes) => Section("driving_assists",
        Assist("assist_abs", modes.ABSChange, out modes.absOnButton, out modes.absOffButton),
        Assist("assist_tcs", modes.TCSChange, out modes.tcsOnButton, out modes.tcsOffButton),
        Assist("assist_esp", modes.ESPChange, out modes.espOnButton, out modes.espOffButton),
        Spacer(),
        Note("driving_assists_hint"));

    static SceneObject GripPanel(ChangePhysicsMode modes) => Section("tire_grip",
        GripRow("grip_front_side", GripSlider.GripType.FrontSide, modes),
        GripRow("grip_front_forward", GripSlider.GripType.FrontForward, modes),
        GripRow("grip_rear_side", GripSlider.GripType.RearSide, modes),
        GripRow("grip_rear_forward", GripSlider.GripType.RearForward, modes),
        Spacer(),
        Note("tire_grip_hint"));

    /// <summary>
    /// Cancel and OK are both given only the back action; Apply alone calls ApplyBehaviorMode, and
    /// it does not leave the page from here.
    /// </summary>
    static SceneObject Actions(ChangePhysicsMode modes, Action back) => Row(
        Spacer(),
        modes.cancelButton = Button("driving_modes_cancel", back).AtLeast(ActionWidth, Theme.ControlHeight),
        modes.applyButton = PrimaryButton("driving_modes_apply", () => modes.ApplyBehaviorMode(withAds: true))
            .AtLeast(ActionWidth, Theme.ControlHeight),
        modes.okButton = PrimaryButton("driving_modes_ok", back).AtLeast(ActionWidth, Theme.ControlHeight));

    static SceneObject Section(string term, params ReadOnlySpan<UiNode> children) =>
        Panel(term, Heading(term)).Holding(children);

    /// <summary>
    /// The minimum height of 40 keeps the room of a shorter text, so changing it within that height
    /// does not move the rows below.
    /// </summary>
    static Label Description(string term) =>
        Note(term).Named("Description").Aligned(Anchor.TopLeft).AtLeast(0, DescriptionHeight);

    /// <summary>
    /// Both buttons run the same toggle, which is not told which one was pressed. The captions are
    /// shared by the assists, so the names carry the term: "assist_abs" gives "assist_abs_on" and
    /// "assist_abs_off".
    /// </summary>
    static SceneObject Assist(string term, Action toggle, out Button on, out Button off) => OptionRow(term,
        on = PrimaryButton("assist_on", toggle, Icons.Check).Named($"{term}_on").AtLeast(AssistWidth, Theme.ControlHeight),
        off = Button("assist_off", toggle).Named($"{term}_off").AtLeast(AssistWidth, Theme.ControlHeight));

    static SceneObject GripRow(string term, GripSlider.GripType type, ChangePhysicsMode modes)
    {
        // The GripSlider comes before its slider because the callback captures it. The callback
        // ignores the value it is handed and calls ChangeValue, so the slider and text fields must
        // be set before the first change.
        var grip = new GripSlider { gripType = type, changePhysicsMode = modes, textForValue = Value() };
        grip.slider = Slider(GripPrefs.Least, GripPrefs.Most, changed: _ => grip.ChangeValue());
        return SliderRow(term, grip.slider, grip.textForValue).AtLeast(0, Theme.Margin + Theme.Wide).With(grip);
    }
}
