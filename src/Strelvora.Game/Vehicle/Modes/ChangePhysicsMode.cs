/*
 * Keeps two sets of driving choices: Pending, which the buttons and grip sliders change, and
 * applied, which was last given to the car. Each change goes through Choose, which replaces
 * Pending and redraws the panel with CheckChanges. ApplyBehaviorMode makes the pending set the
 * applied one, saves it and tunes the car; Init loads the saved set and takes the same path.
 * Enabling the panel again returns to the applied set, so choices that were not applied are lost.
 */
namespace Strelvora.Game;

/// <summary>The driving-modes panel of the pause menu. Choices wait in <see cref="Pending"/> until they are applied.</summary>
public sealed class ChangePhysicsMode : Component
{
    // By the value of the mode.
    static readonly string[] physicsTerms = ["physics_simulator", "physics_arcade", "physics_real"];
    static readonly string[] behaviorTerms =
        ["behavior_mode_street_description", "behavior_mode_track_description", "behavior_mode_drift_description"];

    public Button realModeButton = null!, simulatorModeButton = null!, arcadeModeButton = null!;
    public Label carPhysicsModeDescription = null!;
    public Button streetModeButton = null!, driftModeButton = null!, trackModeButton = null!;
    public Label carBehaviorModeDescription = null!;
    public Button absOnButton = null!, tcsOnButton = null!, espOnButton = null!;
    public Button absOffButton = null!, tcsOffButton = null!, espOffButton = null!;
    public Button okButton = null!, applyButton = null!, cancelButton = null!;

    /// <summary>
    /// Holds the struct's default until Init runs, with the assists off and the grip factors at
    /// zero; Init replaces it before anything is stored.
    /// </summary>
    DrivingChoices applied;

    public DrivingChoices Pending { get; private set; }

    static bool InDriftDrive => GameController.gameMode == GameModes.Drift;

    /// <summary>Loads the player's choices and gives them to the car.</summary>
    public void Init()
    {
        // Load forces drift behaviour in such a drive, so the other two buttons would offer a
        // choice that cannot be kept.
        if (InDriftDrive)
            streetModeButton.Owner.Active = trackModeButton.Owner.Active = carBehaviorModeDescription.Owner.Active = false;
        Pending = DrivingChoices.Load();
        ApplyBehaviorMode(withAds: false);
    }

    public void ApplyBehaviorMode(bool withAds)
    {
        // Set before CheckChanges, which then finds no difference and shows the OK button again.
        applied = Pending;
        // Must come before ApplyTo: the tuning that it starts reads the grip modifiers from
        // GripPrefs, not from these choices.
        applied.Store();
        applied.ApplyTo(GameController.obj.car);
        CheckChanges();
        if (withAds && InterstitialLoad.behavior_ads) InterstitialShow.obj?.ShowAd();
    }

    public void Street() => Choose(Pending with { BehaviorMode = BehaviorModes.Street });

    public void Track() => Choose(Pending with { BehaviorMode = BehaviorModes.Track });

    public void Drift() => Choose(Pending with { BehaviorMode = BehaviorModes.Drift });

    public void Simulator() => Choose(Pending with { PhysicsMode = PhysicsModes.Simulator });

    public void Arcade() => Choose(Pending with { PhysicsMode = PhysicsModes.Arcade });

    public void Real() => Choose(Pending with { PhysicsMode = PhysicsModes.Real });

    public void ABSChange() => Choose(Pending with { ABS = !Pending.ABS });

    public void TCSChange() => Choose(Pending with { TCS = !Pending.TCS });

    public void ESPChange() => Choose(Pending with { ESP = !Pending.ESP });

    public void ChangeGrip(Grip modifiers) => Choose(Pending with { GripModifiers = modifiers });

    /// <summary>Shows the pending choices, and offers to apply them if any differs from what the car has.</summary>
    public void CheckChanges()
    {
        // Records compare by value, so a choice that is made and then taken back counts as no
        // change.
        bool changed = Pending != applied;
        okButton.Owner.Active = !changed;
        applyButton.Owner.Active = cancelButton.Owner.Active = changed;

        // The buttons must stand in the order of the mode constants, here Simulator 0, Arcade 1
        // and Real 2, because ShowMode uses the mode as an index.
        ShowMode(Pending.PhysicsMode, [simulatorModeButton, arcadeModeButton, realModeButton],
            carPhysicsModeDescription, physicsTerms);
        ShowMode(Pending.BehaviorMode, [streetModeButton, trackModeButton, driftModeButton],
            carBehaviorModeDescription, behaviorTerms);

        // Only the display is forced. Pending keeps the player's TCS and ESP, which show again
        // once another behaviour is chosen outside a drift drive.
        bool drifting = InDriftDrive || Pending.BehaviorMode == BehaviorModes.Drift;
        ShowAssist(absOnButton, absOffButton, Pending.ABS, forcedOff: false);
        ShowAssist(tcsOnButton, tcsOffButton, Pending.TCS, forcedOff: drifting);
        ShowAssist(espOnButton, espOffButton, Pending.ESP, forcedOff: drifting);
    }

    protected override void OnEnable() => Choose(applied);

    protected override void OnFirstFrame() => Init();

    void Choose(DrivingChoices choices)
    {
        Pending = choices;
        CheckChanges();
    }

    // A mission may leave a behaviour that has no button; the car then drives as on the street, which is the first.
    static void ShowMode(int mode, ReadOnlySpan<Button> buttons, Label description, string[] terms)
    {
        // With three buttons, a mode of 3 or -1 shows entry 0, which also keeps the index into the
        // terms in range.
        int shown = mode >= 0 && mode < buttons.Length ? mode : 0;
        // The button of the current mode is the one that cannot be pressed.
        for (int i = 0; i < buttons.Length; i++) buttons[i].Interactable = i != shown;
        description.Term = terms[shown];
    }

    static void ShowAssist(Button onButton, Button offButton, bool on, bool forcedOff)
    {
        onButton.Owner.Active = on && !forcedOff;
        // Exactly one button of the pair is visible. A forced-off assist shows its off button,
        // which the next line makes unpressable.
        offButton.Owner.Active = !onButton.Owner.Active;
        offButton.Interactable = !forcedOff;
    }
}
