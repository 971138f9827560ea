/*
 * Follows missions from the list through instructions, briefing and driving to the finish panel,
 * and checks cups, best times, rewards and the ways in which a finish does not count. Two tests
 * call the scoring code directly; the others start a mission in a full game and either drive it or
 * set the car down in the finish bay. A mission is known by its index within its type, and its
 * stored progress is read through MissionProgress with those two numbers. Failure cases also check
 * the balance, since a reward must not slip through.
 */
namespace Strelvora.Tests;

public sealed class MissionFlowTests
{
    [Theory]
    [InlineData(50, Cup.Gold, 300)]
    [InlineData(65, Cup.Silver, 225)]
    [InlineData(80, Cup.Bronze, 150)]
    [InlineData(90, Cup.Missed, 150)]
    public void A_slower_finish_wins_a_smaller_cup(float seconds, Cup cup, int reward)
    {
        // The clock starts at 90, so 65 seconds leave 25. Silver pays three quarters of 300 and
        // bronze half; a missed cup still pays the same 150 as bronze.
        Assert.Equal(cup, MissionCups.GetCurrentCup(timeLeft: 90 - seconds, timeLimit: 60).Cup);
        Assert.Equal(reward, MissionCups.GetRewardByCup(300, cup));
    }

    [Theory]
    [InlineData(40, 50, 40, true)]
    [InlineData(60, 50, 50, false)]
    [InlineData(60, MissionProgress.NoBestTime, 60, true)]
    public void Only_a_better_time_replaces_the_best(float elapsed, float best, float kept, bool newBest)
    {
        // Preferences need a running app but no game, so the panel is built by hand from the parts
        // that Record fills in.
        using var app = new TestApp();
        FloatPref record = new MissionProgress(0, 0).BestTime;
        // NoBestTime stands for an empty record, which any finish replaces, as 60 does in the last
        // case.
        record.Value = best;
        var panel = new BestTimePanel
        {
            newBestTimeElement = new SceneObject("New"),
            oldBestTimeElement = new SceneObject("Old"),
            newBestTimeValueText = Text(),
            newBestTimeDiffValueText = Text(),
            oldBestTimeValueText = Text(),
            currentTimeResultValueText = Text(),
            currentTimeResultDiffValueText = Text(),
        };
        panel.Record(elapsed, record);
        Assert.Equal((kept, newBest, !newBest), (record.Value, panel.newBestTimeElement.Active, panel.oldBestTimeElement.Active));

        static Label Text() => new SceneObject("Text").Add(new Label());
    }

    [Fact]
    public void A_pupil_fails_on_time_tries_again_and_keeps_the_best_time()
    {
        // Eleven cars per lane is the player's own setting, checked again at the end to show that
        // playing lessons has not overwritten it.
        using var game = new TestGame(() => TrafficPrefs.CarsPerLane.Value = 11);
        MissionSpec lesson = MissionCatalogue.School[0];
        game.OpenListOf(lesson);
        Assert.False(game.Widget("Mission2").Require<Button>().Interactable);
        game.Click("Mission1");
        game.Click("MissionInstructions/start");
        game.PassBriefing();

        // Nobody drives here, so the lesson ends by running out of time.
        game.Until(() => game.Sees("Finish"), timeout: 30);
        game.Seconds(5);
        // The five seconds give a game over screen time to appear, so its absence means that
        // running out of time ends in the finish panel alone.
        Assert.Equal((true, true, false, 0),
            (game.Sees("Finish/Message"), game.Sees("skip_mission"), game.Sees("GameOver"), Points.Balance));
        Assert.Contains(game.Events(), line => line.Contains("mission 0 type 0"));
        // Passed reads 1 although this attempt ran out of time, so the value alone does not say
        // that the lesson was won.
        Assert.Equal(1, new MissionProgress(0, 0).Passed.Value);

        game.Click("Finish/try_again");
        game.PassBriefing();
        game.DriveMission(lesson);
        game.Click("double_reward");
        game.WatchCard();
        // The reward is paid once for the finish and once more after the card, and the offer is
        // then withdrawn.
        Assert.Equal((2 * lesson.Reward, false), (Points.Balance, game.Sees("double_reward")));

        game.Click("next_mission");
        game.PassBriefing();
        Assert.Equal(1, MissionController.missionIndex);

        game.Relaunch();
        game.WaitForMenu();
        game.OpenListOf(lesson);
        // The second mission was locked at the start, so the unlocking has been stored.
        Assert.True(game.Widget("Mission2").Require<Button>().Interactable);
        game.Click("Mission1");
        game.Click("ResetBestTime");
        Assert.Equal((MissionProgress.NoBestTime, 11),
            (new MissionProgress(0, 0).BestTime.Value, TrafficPrefs.CarsPerLane.Value));
    }

    [Fact]
    public void Backing_out_of_the_instructions_brings_the_players_own_car_back()
    {
        using var game = new TestGame();
        // Paint and camera shift are read before the list opens, because the mission's sheet
        // changes the car and moves the view.
        Color paint = game.Car.Require<PlayerCarReferences>().bodyColorMaterial.Color;
        MouseOrbit view = game.Controller.carSelector.Orbit;
        float shift = view.sideShift;
        // OpenListOf counts from zero and the buttons from one, hence the + 1.
        game.Click($"Mission{game.OpenListOf(MissionCatalogue.Career[3]) + 1}");
        Assert.Equal("muscle", game.Car.Name);
        Assert.True(view.sideShift > shift, "The car does not make room for the sheet.");

        game.Tap(Key.Escape);
        Assert.Equal(("hatch", paint, shift),
            (game.Car.Name, game.Car.Require<PlayerCarReferences>().bodyColorMaterial.Color, view.sideShift));
        Assert.True(game.Sees("MissionList"));
    }

    [Theory]
    [InlineData("English", "ON", "Street", "Simulator")]
    [InlineData("German", "AN", "Straße", "Simulation")]
    public void The_sheet_names_the_cars_settings_in_the_players_language(string language, string on, string behaviour, string physics)
    {
        using var game = new TestGame();
        Localization.Language = language;
        game.Click($"Mission{game.OpenListOf(MissionCatalogue.School[0]) + 1}");
        game.Frames(2);
        // The sheet writes its values as one text with a line for each, so it is found by its line
        // breaks and the physics word.
        string[] values = [.. game.ShownTexts().Where(text => text.Contains('\n') && text.Contains(physics))];
        // The first two lines are skipped; the five after them are three switches, the behaviour
        // and the physics.
        Assert.Equal([on, on, on, behaviour, physics], Assert.Single(values).Split('\n')[2..]);
    }

    [Theory]
    [InlineData("slalom", "checkpoints")]
    [InlineData("close_calls", "overtakes")]
    [InlineData("commute", "distance")]
    public void The_top_bar_marks_the_count_with_what_the_mission_counts(string name, string counted)
    {
        using var game = new TestGame();
        game.StartMission(MissionCatalogue.School.Concat(MissionCatalogue.Career).Single(mission => mission.Name == name));

        GameController shown = game.Controller;
        Icon expected = counted switch
        {
            "checkpoints" => shown.checkpointsMark,
            "overtakes" => shown.overtakesMark,
            _ => shown.distanceMark,
        };
        // Compares the icon object itself, so a copy that looks the same would not do.
        Assert.Same(expected, shown.topBarDistanceMark.Icon);
    }

    [Fact]
    public void A_mission_that_counts_no_lives_takes_none_for_a_crash()
    {
        using var game = new TestGame();
        game.StartMission(MissionCatalogue.School.Single(lesson => lesson.Name == "pull_away"));
        int lives = game.Controller.lifes;
        for (int crash = 0; crash < 2; crash++)
        {
            // Longer than the seven seconds in which only one life can go, so in a street drive
            // both crashes would cost one.
            game.Seconds(7.5f);
            game.Controller.Crash();
        }
        Assert.Equal((lives, false), (game.Controller.lifes, game.Controller.gameOverShown));
    }

    [Fact]
    public void A_wrecked_car_that_rolls_into_the_finish_wins_nothing()
    {
        using var game = new TestGame();
        game.StartMission(MissionCatalogue.School.Single(lesson => lesson.Name == "reversing"));
        SceneObject bay = game.Missions.missionItem!.finishTrigger.Owner;
        game.Controller.GameOver();
        // This is the pose that counts as well parked, so only the game over that came before it
        // can keep the finish from winning.
        game.Car.SetPose(bay.Position, bay.Rotation * Quaternion.FromAngles(0, 180, 0));
        game.Seconds(5);

        Assert.Equal((true, false, 0), (game.Sees("GameOver"), game.Sees("Finish"), Points.Balance));
    }

    [Fact]
    public void A_course_driven_in_time_but_without_its_drift_points_wins_nothing()
    {
        using var game = new TestGame();
        MissionSpec mission = MissionCatalogue.Career.Single(each => each.Name == "style_points");
        game.StartMission(mission);
        game.Follow(TestGame.RouteOf(mission));
        // Twice the starting time is enough for the route to end or the clock to run out, so the
        // wait cannot end early on a slow drive.
        game.Until(() => game.Controller.gameOverShown, timeout: 2 * mission.Goal.StartingTime);

        // Time left on the clock shows that the course was finished in time, which leaves the
        // missing drift points as the reason.
        Assert.True(game.Missions.currentTimeValue > 0 && game.Sees("Finish/Message") && !game.Sees("Finish/Earned"));
        Assert.Equal(("Notifications/not_enough_drift_points", 0), (game.Controller.finishMessageText.Term, Points.Balance));
    }

    [Fact]
    public void Next_mission_pressed_while_the_connection_is_missing_keeps_the_mission()
    {
        // The remote value switches on the need for a connection, which the game asks for here
        // once enough time has been played and the service fails.
        using var game = new TestGame(new TestOptions { RemoteValues = """{"internet_need": 1}""" });
        MissionSpec lesson = MissionCatalogue.School.Single(lesson => lesson.Name == "reversing");
        game.StartMission(lesson);
        // Kept to show that a refused press neither moves the stored index on nor loads a scene.
        int index = MissionController.missionIndex, loads = Scene.LoadCount;
        SceneObject bay = game.Missions.missionItem!.finishTrigger.Owner;
        game.Car.SetPose(bay.Position, bay.Rotation * Quaternion.FromAngles(0, 180, 0));
        game.Until(() => game.Sees("next_mission"), timeout: 10);

        MyRealTimePlayed.obj.SetTimePlayed(1000);
        TestGame.SetHealth(Services.Outside.System, ServiceHealth.Failing);
        // Pressing twice would reveal an index that goes up with every refused press.
        for (int press = 0; press < 2; press++)
        {
            game.Click("next_mission");
            game.Frames(3);
            Assert.True(game.Sees("NeedInternet"));
            game.Tap(Key.Escape);
            game.Frames(2);
        }
        Assert.Equal((index, loads, false), (MissionProgress.LoadedIndex.Value, Scene.LoadCount, game.Sees("NeedInternet")));

        TestGame.SetHealth(Services.Outside.System, ServiceHealth.Working);
        game.Click("next_mission");
        game.PassBriefing();
        // The index has gone up by exactly one after three presses, so the two refused ones left
        // nothing behind.
        Assert.Equal((index + 1, index + 1), (MissionController.missionIndex, MissionProgress.LoadedIndex.Value));
    }

    [Theory]
    [InlineData(0.2f, 180, "")]
    [InlineData(0.2f, 0, "TurnAround")]
    [InlineData(0.2f, 165, "ParkingStraighter")]
    [InlineData(0.9f, 180, "StopInCenter")]
    public void A_badly_parked_car_is_told_why_it_does_not_count(float offCentre, float yaw, string notice)
    {
        using var game = new TestGame();
        game.StartMission(MissionCatalogue.School.Single(lesson => lesson.Name == "reversing"));
        SceneObject bay = game.Missions.missionItem!.finishTrigger.Owner;
        // The car has to stand at 180 degrees to the bay. Turned to 0 it faces the wrong way, 165
        // is 15 degrees askew, and 0.9 m to the side is too far from the middle, while 0.2 m still
        // counts.
        game.Car.SetPose(bay.Position + bay.Right * offCentre, bay.Rotation * Quaternion.FromAngles(0, yaw, 0));
        game.Seconds(0.5f);

        Assert.Equal(notice == "", game.Missions.finished);
        if (notice != "")
            Assert.Equal((notice, true), (NotificationsController.currentNotificationName, game.Sees("ParkingView")));
    }
}
