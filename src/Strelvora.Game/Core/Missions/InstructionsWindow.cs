/*
 * Fills the sheet from a mission and its stored progress, then acts on the player's answer. Show
 * has to come first, since it keeps the progress and the drive flag that the other methods read.
 * From the menu, Accept loads the mission and Back returns to the list; in a drive, Accept closes
 * the hint and starts the countdown. Both destroy the window, so each showing needs a new one. A
 * bare obj here is MissionController.obj, through the static using.
 */
using static Strelvora.Game.MissionController;

namespace Strelvora.Game;

/// <summary>Explains a mission: in the menu before it is started, and again in the drive, which it holds until closed.</summary>
public sealed class InstructionsWindow : Component
{
    /// <summary>Dims the drive behind the window. In the menu, the mission's car is seen there instead.</summary>
    public SceneObject bg = null!;

    public Label missionNameText = null!, missionText = null!;
    public SceneObject trackObject = null!;
    public Image trackImage = null!;
    public SceneObject backButton = null!;

    public Line timeLimit = null!, bestTime = null!, checkPoints = null!, distance = null!, drift = null!, overtakes = null!;
    public Line parking = null!, finish = null!, lives = null!;
    public Line reward = null!, goldReward = null!, silverReward = null!, bronzeReward = null!;
    public Label goldTimeValueText = null!, silverTimeValueText = null!, bronzeTimeValueText = null!;

    /// <summary>Where the player may choose, and what is in force where that is not so.</summary>
    public SceneObject steeringSettings = null!, steeringIndicators = null!, pedalsSettings = null!, pedalsIndicators = null!;

    public SceneObject touchControlsIndicator = null!, accelControlsIndicator = null!, steeringWheelControlsIndicator = null!;
    public SceneObject touchPedalsIndicator = null!, sliderPedalsIndicator = null!;
    public Label carSpecsTextLeft = null!, carSpecsTextRight = null!;

    /// <summary>The garage view's side shift while the window stands beside the mission's car in the menu.</summary>
    public float carShiftBesideSheet;

    /// <summary>
    /// Gives ShowGoals the best time, Accept the mission's index and ResetBestTime the key to
    /// delete.
    /// </summary>
    MissionProgress progress;
    bool inDrive;
    float carShiftBefore;

    public void Show(Mission mission, MissionProgress stored, bool forGame)
    {
        (progress, inDrive) = (stored, forGame);
        bg.Active = forGame;
        // Only the menu shows the car beside the sheet, so the camera is left alone in a drive.
        if (!forGame) MakeRoomForSheet(GameController.obj.carSelector.Orbit);
        backButton.Active = !forGame;
        trackObject.Active = !forGame && mission.ui.trackImage is not null;
        trackImage.ShowCovering(mission.ui.trackImage);
        missionNameText.Term = mission.ui.missionNameLocalizationTerm;
        // A localization term wins; the plain text serves a mission whose term is empty.
        if (mission.ui.missionTextLocalizationTerm.Length > 0) missionText.Term = mission.ui.missionTextLocalizationTerm;
        else missionText.Text = mission.ui.missionText;

        // Reads progress and inDrive, so both must be set before this call.
        ShowGoals(mission.goalConditions, mission.ui.parkingGoal);
        ShowRewards(mission.goalConditions, mission.reward);
        ShowControls(mission.carParameters);
        // Power and torque come from the car now in the game and not from the mission's
        // parameters, so the mission's car must be in place before Show runs.
        ShowCar(mission.carParameters, GameController.obj.car.Require<Drivetrain>());
    }

    public void Accept()
    {
        // The fields can still be read below, because destroying the scene object does not clear
        // them.
        Owner.DestroyNow();
        if (inDrive) GameController.obj.CloseHint(startCountdown: true);
        else obj.LoadMission(progress.Index);
    }

    public void Back()
    {
        // Show hides the back button in a drive, where no shift was saved and carShiftBefore would
        // still be 0.
        GameController.obj.carSelector.Orbit.sideShift = carShiftBefore;
        Owner.DestroyNow();
        obj.BackToList();
    }

    public void ResetBestTime()
    {
        Preferences.Delete(progress.BestTime.Key);
        // The drive's top bar has a best time of its own, so it is hidden along with the row here.
        bestTime.Row.Active = GameController.obj.topBarBestTime.Active = false;
    }

    /// <summary>
    /// The right side is read in full before anything is assigned, so the old shift is saved before
    /// the new one replaces it.
    /// </summary>
    void MakeRoomForSheet(MouseOrbit view) => (carShiftBefore, view.sideShift) = (view.sideShift, carShiftBesideSheet);

    void ShowGoals(GoalConditions goal, bool isParking)
    {
        float best = progress.BestTime.Value;
        timeLimit.Show(goal.timeLimit, GameController.GetTimeFromFloat(goal.timeValue, rounded: false));
        // NoBestTime is a marker and not a time, so it must not reach the player as a figure.
        bestTime.Show(goal.timeLimit && best != MissionProgress.NoBestTime, GameController.GetTimeFromFloatForTopBar(best));
        // The figure is one more than the list's length, so 4 entries show 5. In the menu the row
        // has no figure, and in a drive a null missionItem makes the sum null, which prints as
        // nothing.
        checkPoints.Show(goal.missionGoal == MissionTarget.CheckPoints,
            inDrive ? $"{obj.missionItem?.checkpoints.Length + 1}" : "");
        overtakes.Show(goal.missionGoal == MissionTarget.Overtakes, $"{goal.overtakesTargetValue}");
        distance.Show(goal.missionGoal == MissionTarget.Distance,
            $"{goal.distanceTargetValue} {Localization.Get("unit_metres")}");
        drift.Show(goal.driftTargetValue > 0, $"{goal.driftTargetValue}");
        // A limited mission shows at least one life, even when its count is 0.
        lives.Show(goal.lifelimit, $"{Math.Max(goal.lifeCount, 1)}");
        // A parking mission shows the parking row in place of this one, even if its target is the
        // finish trigger.
        finish.Show(goal.missionGoal == MissionTarget.FinishTrigger && !isParking);
        parking.Show(isParking);
    }

    void ShowRewards(GoalConditions goal, int points)
    {
        // The single reward and the three cup rows exclude each other.
        reward.Show(!goal.HasCups, $"{points}");
        ShowCup(Cup.Gold, goldReward, goldTimeValueText);
        ShowCup(Cup.Silver, silverReward, silverTimeValueText);
        ShowCup(Cup.Bronze, bronzeReward, bronzeTimeValueText);

        void ShowCup(Cup cup, Line line, Label time)
        {
            // Each cup has its own share of the points and its own target time, both derived from
            // the mission's one reward and one time value.
            line.Show(goal.HasCups, $"{MissionCups.GetRewardByCup(points, cup)}");
            time.Text = GameController.GetTimeFromFloatForTopBar(MissionCups.GetTargetTimeByCup(goal.timeValue, cup));
        }
    }

    void ShowControls(CarParameters car)
    {
        // The inner assignment runs first and its result is negated, so just one of the two shows:
        // the settings in the menu when the mission leaves the choice to the player, otherwise the
        // indicators.
        steeringIndicators.Active = !(steeringSettings.Active = !inDrive && car.controlMode == GameController.ControlMode.Prefs);
        int steering = GameController.ResolveSteering(car.controlMode);
        touchControlsIndicator.Active = steering == GameController.SteerByButtons;
        accelControlsIndicator.Active = steering == GameController.SteerByTilt;
        steeringWheelControlsIndicator.Active = steering == GameController.SteerByWheel;

        // Follows the same rule as the steering, but on its own, so one may be open to choice
        // while the other is fixed.
        pedalsIndicators.Active = !(pedalsSettings.Active = !inDrive && car.pedalsMode == GameController.PedalsMode.Prefs);
        // 0 lights the touch indicator and 1 the slider; another value would light neither.
        int pedals = GameController.ResolvePedals(car.pedalsMode);
        (touchPedalsIndicator.Active, sliderPedalsIndicator.Active) = (pedals == 0, pedals == 1);
    }

    void ShowCar(CarParameters car, Drivetrain engine)
    {
        (string Name, string Value)[] specs =
        [
            (Localization.Get("power"), Units.Power(engine.maxPower)),
            (Localization.Get("torque"), Units.Torque(engine.maxTorque)),
            ("ABS", Assist((int)car.abs, DrivingPrefs.Abs)),
            ("ESP", Assist((int)car.esp, DrivingPrefs.Esp)),
            ("TCS", Assist((int)car.tcs, DrivingPrefs.Tcs)),
            (Localization.Get("behavior_mode"), Named("behavior_mode", GameController.ReturnBehaviorModeName((int)car.behavior))),
            (Localization.Get("physics_mode"), Named("physics_mode", GameController.ReturnPhysicsModeName((int)car.physics))),
        ];
        // Names and values are two labels joined from one list in one order, so a row stays level
        // only while no text wraps.
        carSpecsTextLeft.Text = string.Join('\n', specs.Select(spec => spec.Name));
        carSpecsTextRight.Text = string.Join('\n', specs.Select(spec => spec.Value));

        // The settings' own names, in the player's language, as the driving-modes panel calls them.
        static string Assist(int choice, IntPref stored) =>
            Localization.GetInCapitals(GameController.IsOn(choice, stored) ? "assist_on" : "assist_off");

        // Builds the key from setting and mode: "physics_mode" with a mode called "Sport" would
        // give "physics_mode_sport". The invariant lower case keeps keys the same whatever the
        // system's language.
        static string Named(string setting, string mode) => Localization.Get($"{setting}_{mode.ToLowerInvariant()}");
    }

    /// <summary>A row of the window with its figure.</summary>
    public sealed class Line(SceneObject row, Label value)
    {
        public SceneObject Row => row;

        /// <summary>
        /// The default text clears the label, for rows such as finish and parking that have no
        /// figure.
        /// </summary>
        public void Show(bool shown, string text = "") => (row.Active, value.Text) = (shown, text);
    }
}
