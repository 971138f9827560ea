/*
 * Runs the clock of a mission in progress, draws its top bar and decides how it ends.
 * SetupMissionTopBar sets the starting time before the drive; OnUpdate then takes time off,
 * redraws and calls Finish when the clock is empty or a distance, overtaking or drift target is
 * reached. Missions that end at a finish zone come to Finish through MissionItem.CompleteLap
 * instead. The clock counts down, so the time driven is derived from it.
 */
namespace Strelvora.Game;

// The clock and the goals of a running mission, and its finish.
public sealed partial class MissionController
{
    static readonly Color gold = new(1, 0.92156863f, 0.015686275f);

    /// <summary>
    /// Read at setup and kept for the drive; NoBestTime hides the row for the time to beat.
    /// </summary>
    float lastBestTime = MissionProgress.NoBestTime;

    public bool finished { get; private set; }

    /// <summary>A wrecked car rolls on for a moment, but wins nothing unless it is repaired.</summary>
    public bool IsOver => finished || Game.gameOverShown;

    /// <summary>Seconds left on the clock.</summary>
    public float currentTimeValue { get; private set; }

    GoalConditions Goal => Running.goalConditions;
    /// <summary>
    /// With cups and a timeValue of 60 the clock starts at 90, so 50 seconds left means 40 driven.
    /// </summary>
    float Elapsed => Goal.StartingTime - currentTimeValue;

    /// <summary>
    /// The countdown's last number is 5 before the count and 0 after it, so the clock stands still
    /// until the start.
    /// </summary>
    bool IsUnderWay => GameController.gameMode == GameModes.Missions && Game is { gameStarted: true, testDrive: false }
        && !IsOver && !Pause.inPause && !Recorder.isPlay && CountdownController.obj.countdownLastNumber == 0;

    /// <summary>
    /// The argument is only a claim: a missed cup or too few drift points turns a reported success
    /// into a failure.
    /// </summary>
    public void Finish(bool complete)
    {
        var progress = MissionProgress.Of(missionIndex);
        Cup cup = Goal.HasCups ? MissionCups.GetCurrentCup(currentTimeValue, Goal.timeValue).Cup : Cup.None;
        bool shortOfDrift = Game.pointsBySession < Goal.driftTargetValue;
        complete &= cup != Cup.Missed && !shortOfDrift;
        // Missing drift points are named first, even if the time has run out as well.
        GameController.FinishPanelType message =
            shortOfDrift ? GameController.FinishPanelType.NotEnoughPointsForDrift
            : Goal.timeLimit && currentTimeValue == 0 ? GameController.FinishPanelType.TimeIsOver
            : GameController.FinishPanelType.Null;

        Game.bestTimeElement.Owner.Active = complete && Goal.timeLimit;
        if (complete && Goal.timeLimit) Game.bestTimeElement.Record(Elapsed, progress.BestTime);
        // Written after a failure too, and it is what unlocks the next card and moves
        // FirstUnfinished on.
        progress.Passed.Value = 1;

        // A cup is shown only when it is won.
        Game.ShowFinishPanelWithCups(complete, MissionCups.GetRewardByCup(Running.reward, cup), complete ? cup : Cup.None,
            nextTrackButton: missionIndex + 1 < missions.Length, message);
        if (!complete) Analytics.Log("MissionNotPassed", ("MissionIDTypeID", $"mission {progress.Index} type {progress.Type}"));
        // Makes IsOver true, which stops OnUpdate and makes the zones ignore the car, so neither
        // ends the mission again.
        finished = true;
    }

    protected override void OnUpdate()
    {
        if (!IsUnderWay) return;
        // Clamped at 0, so that the exact comparisons with 0 here and in Finish hold.
        if (Goal.timeLimit) currentTimeValue = MathF.Max(currentTimeValue - Time.Delta, 0);
        ShowProgress();
        // The clock is tested first: a target reached in the very frame that time runs out is a
        // loss.
        if (Goal.timeLimit && currentTimeValue == 0) Finish(complete: false);
        else if (Goal.missionGoal is MissionTarget.Distance or MissionTarget.Overtakes or MissionTarget.Drift
            && Achieved >= Target)
            Finish(complete: true);
    }

    /// <summary>
    /// Checkpoint missions need a course, because this and Target read missionItem without a null
    /// test.
    /// </summary>
    float Achieved => Goal.missionGoal switch
    {
        MissionTarget.CheckPoints => missionItem!.checkpointsPassed,
        MissionTarget.Overtakes => Game.overtakesBySession,
        MissionTarget.Distance => Game.distanceBySession,
        _ => Game.pointsBySession,
    };

    int Target => Goal.missionGoal switch
    {
        MissionTarget.CheckPoints => missionItem!.Total,
        MissionTarget.Overtakes => Goal.overtakesTargetValue,
        MissionTarget.Distance => Goal.distanceTargetValue,
        _ => Goal.driftTargetValue,
    };

    void SetupMissionTopBar(GoalConditions goal)
    {
        if (goal.timeLimit)
            (currentTimeValue, lastBestTime) = (goal.StartingTime, MissionProgress.Of(missionIndex).BestTime.Value);
        // A limit with no count given still leaves one life.
        if (goal.lifelimit) Game.SetLifes(Math.Max(goal.lifeCount, 1));

        bool counts = goal.missionGoal is MissionTarget.CheckPoints or MissionTarget.Distance or MissionTarget.Overtakes;
        Game.SetupTopBar(
            goal.timeLimit ? GameController.TimeUI.Countdown : GameController.TimeUI.Off,
            counts ? GameController.DistanceUI.DistanceLimit : GameController.DistanceUI.Off,
            points: false, goal.lifelimit, speed: true, drift: goal.driftTargetValue != 0,
                bestTime: lastBestTime != MissionProgress.NoBestTime);
        Game.topBarDistanceUnit.Active = goal.missionGoal == MissionTarget.Distance;
        Game.topBarDistanceMark.Icon = goal.missionGoal switch
        {
            MissionTarget.CheckPoints => Game.checkpointsMark,
            MissionTarget.Overtakes => Game.overtakesMark,
            _ => Game.distanceMark,
        };
        Game.behaviorSettingsButton?.Active = false;
        // OnUpdate does nothing before the countdown is over, so the bar gets its first values
        // here.
        ShowProgress();
    }

    void ShowProgress()
    {
        if (Goal.timeLimit) ShowClock();
        if (Goal.driftTargetValue > 0)
            ShowLacking(Game.topBarDriftText, Game.topBarDriftIndicator, Game.pointsBySession, Goal.driftTargetValue);
        // Distance shows what is left, while checkpoints and overtakes show what is done: 2 of 5
        // reads "2/5" with the bar at 0.6.
        if (Goal.missionGoal == MissionTarget.Distance)
            ShowLacking(Game.topBarDistanceText, Game.topBarDistanceIndicator, Achieved, Target);
        if (Goal.missionGoal is not (MissionTarget.CheckPoints or MissionTarget.Overtakes)) return;
        Game.topBarDistanceText.Format($"{(int)Achieved}/{Target}");
        Game.topBarDistanceIndicator.Fill = 1 - Achieved / Target;

        static void ShowLacking(Label text, Image bar, float achieved, int target)
        {
            // Overshooting the target shows 0, not a negative number.
            text.SetNumber((int)Maths.Clamp(target - achieved, 0, target));
            bar.Fill = 1 - achieved / target;
        }
    }

    void ShowClock()
    {
        // With cups the bar empties once per cup. For a timeValue of 60, silver spans 12 seconds
        // and bronze 18, so 24 left is silver at (24 - 18) / 12 = 0.5.
        GameController.ShowTime(Game.topBarTimeText, currentTimeValue);
        (Cup cup, Game.topBarTimeIndicator.Fill) =
            Goal.withCups ? MissionCups.GetCurrentCup(currentTimeValue, Goal.timeValue)
                : (Cup.None, currentTimeValue / Goal.timeValue);
        Game.topBarTimeIndicator.Color =
            cup switch { Cup.Gold => gold, Cup.Silver => Color.Grey(0.5f), Cup.Bronze => Color.Red, _ => Color.White };
        Game.ShowCupInReach(cup);

        // Once the old best time has gone by, the last line hides the row, and this test keeps it
        // hidden.
        if (!Game.topBarBestTime.Active) return;
        float toBeat = MathF.Max(lastBestTime - Elapsed, 0);
        GameController.ShowTime(Game.topBarBestTimeText, toBeat);
        Game.topBarBestTimeIndicator.Fill = toBeat / lastBestTime;
        Game.topBarBestTime.Active = toBeat > 0;
    }
}
