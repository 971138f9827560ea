/*
 * Plays through the advertising cards of a running game: rewarded cards that pay for a full view,
 * interstitials between screens, cross promotion and the banner. Tests begin with Start, which
 * skips the first-run steps, and then click through the menu or wreck the car to reach a card.
 * WatchCard sees it through and SkipCard leaves it early. Most checks concern the points paid and
 * the master volume and time scale, which a card changes and has to hand back.
 */
namespace Strelvora.Tests;

public class CardTests
{
    const float Volume = 0.6f;
    /// <summary>
    /// Takes away the waiting times and the list of ignored placements, so that a card can come at
    /// the next occasion.
    /// </summary>
    const string EveryTime = """
        {"interstitial_timer": 0, "timed_interstitial_timer": 0, "interstitial_placements_ignore": "", "cross_promo_frequency": 1}
        """;

    [Fact]
    public void Free_points_are_paid_once_for_a_whole_card_and_not_for_half_of_one()
    {
        using TestGame game = Start();
        TakeOffer();
        game.Seconds(4.5f);
        // The card mutes the sound but lets game time run on in the menu.
        Assert.Equal((0, 1), (Audio.MasterVolume, Time.Scale));
        game.SkipCard();
        Assert.Equal((0, Volume), (Points.Balance, Audio.MasterVolume));

        TakeOffer();
        game.WatchCard();
        game.Seconds(2);
        // After a paid view a timer takes the place of the offer, so the next TakeOffer has to
        // wait until the button returns.
        Assert.True(game.Sees("FreePointsTimer") && !game.Sees("offer_free_points"));
        TakeOffer();
        game.SkipCard();
        // Three cards were opened and one was watched to its end, so 3000 points were paid once.
        // The journal likewise holds a single RewardedView.
        Assert.Equal((3000, Volume), (Points.Balance, Audio.MasterVolume));
        Assert.Contains("\"Cause\":\"Reward\"", Assert.Single(game.Events(), line => line.Contains("RewardedView")));

        void TakeOffer()
        {
            game.Until(() => game.Sees("offer_free_points"));
            game.Click("offer_free_points");
        }
    }

    [Fact]
    public void Each_grant_goes_to_the_view_that_asked_for_it_and_only_once()
    {
        using TestGame game = Start();
        InterstitialLoad hub = InterstitialLoad.obj!;
        int engines = 0;
        InterstitialLoad.earnedReward = 400;

        // This request is skipped. If it stayed pending, the next full view would be credited to
        // car 4 as well.
        hub.ShowRewardedAdForCar(4, "skipped");
        game.SkipCard();
        Watch(() => hub.TryShowRewardedAd(() => engines++, " "));
        Watch(hub.ShowRewardedAdForDoubleReward);
        // The second full view pays nothing more, so the balance is 400 and not 800.
        Watch(hub.ShowRewardedAdForDoubleReward);
        Watch(() => hub.ShowRewardedAdForCar(5, "Five"));

        Assert.Equal((1, 400, 0, 1),
            (engines, Points.Balance, new CarPrefs(4).AdsWatched.Value, new CarPrefs(5).AdsWatched.Value));
        // The text between the last pair of quotes in a line is the cause. The view asked for with
        // a blank name has no line here.
        Assert.Equal(["DoubleReward", "DoubleReward", "Car_Five"],
            game.Events().Where(line => line.Contains("RewardedView")).Select(line => line.Split('"')[^2]));

        void Watch(Action ask)
        {
            ask();
            game.WatchCard();
        }
    }

    [Fact]
    public void A_wreck_can_double_its_points_once_and_be_repaired_and_stays_silent_meanwhile()
    {
        using TestGame game = Start();
        game.StartStreetDrive();
        Wreck(game, points: 250);
        game.Until(() => game.Sees("GameOver"));
        game.Click("offer_bonus");
        game.WatchCard();
        // The 250 points become 500 and the offer disappears. Sound and time stay at 0 after the
        // card because the wreck screen had already stopped them.
        Assert.Equal((500, false, 0, 0), (Points.Balance, game.Sees("offer_bonus"), Audio.MasterVolume, Time.Scale));

        game.Click("offer_repair");
        game.WatchCard();
        // The repair restores three lives, but the game stays paused and silent until resume is
        // clicked.
        Assert.Equal((3, 0, 0), (game.Controller.lifes, Audio.MasterVolume, Time.Scale));
        game.Click("resume");
        Assert.Equal((500, Volume, 1), (Points.Balance, Audio.MasterVolume, Time.Scale));
    }

    [Fact]
    public void A_test_drive_is_unlocked_by_a_whole_card_and_for_one_drive()
    {
        using TestGame game = Start();
        game.Click("garage");
        game.Click("NextCar");
        game.Until(() => game.Sees("test_drive"));
        game.Click("test_drive");
        game.Click("offer_test_drive_watch");
        game.SkipCard();
        // A skipped card must not bring up the start button.
        Assert.False(game.Sees("offer_test_drive_start"));

        game.Click("offer_test_drive_watch");
        game.WatchCard();
        game.Click("offer_test_drive_start");
        game.WaitForDrive();
        // The unlock is used up as soon as the drive begins, so a further test drive needs another
        // card.
        Assert.True(game.Controller.testDrive && !TestDriveRewardedVideo.rewardedShowed);
        game.Hold(Key.Up);
        game.Until(() => game.Controller.distanceBySession > 20);
        Assert.Equal(0, game.Controller.pointsBySession);
        Assert.Contains(game.Events(), line => line.Contains("GameSessionStarted") && line.Contains("TestDrive"));
    }

    [Fact]
    public void Interstitials_spare_the_first_drive_and_hand_back_sound_and_time_as_they_found_them()
    {
        using TestGame game = Start(EveryTime);
        // Even without waiting times this first drive has to start without a card in the way.
        game.StartStreetDrive();
        game.Tap(Key.Escape);
        game.Click("restart");
        Expect("InterstitialCard", during: 0, after: (Volume, 1));

        game.WaitForDrive();
        InterstitialLoad.damage_interstitial = true;
        Wreck(game, points: 0);
        // The wreck screen is silent and paused, so this is the state that the card must hand
        // back, not full volume and running time.
        Expect("InterstitialCard", during: 0, after: (0, 0));
        Expect("CrossPromotion", during: 0, after: (0, 0));

        game.Click("main_menu");
        Expect("InterstitialCard", during: 0, after: (Volume, 1));
        game.Click("account");
        // Time stays at 0 after this card because the cross promotion follows directly. That one
        // keeps the sound on and sets time going again when it closes.
        Expect("InterstitialCard", during: 0, after: (Volume, 0));
        Expect("CrossPromotion", during: Volume, after: (Volume, 1));

        void Expect(string screen, float during, (float Volume, float Scale) after)
        {
            game.Until(() => game.Sees(screen));
            game.Seconds(0.3f);
            Assert.Equal((during, 0), (Audio.MasterVolume, Time.Scale));
            game.CloseCard();
            Assert.Equal(after, (Audio.MasterVolume, Time.Scale));
        }
    }

    [Fact]
    public void A_player_held_back_until_the_review_sees_no_interstitial()
    {
        using TestGame game = Start(EveryTime);
        // The route is the same as the one that brings up an interstitial in the test above, so
        // this setting alone keeps it away.
        ProgressPrefs.AdsHeldBack.Value = 1;
        game.StartStreetDrive();
        game.Tap(Key.Escape);
        game.Click("restart");
        game.WaitForDrive();
        game.Seconds(1);
        Assert.False(game.Sees("InterstitialCard"));
    }

    [Fact]
    public void With_the_shipped_values_interstitials_are_ten_minutes_apart()
    {
        using TestGame game = Start("{}");
        // One frame per second gets through more than twenty minutes in few frames.
        game.FramesPerSecond = 1;
        List<double> shownAt = [];
        while (Time.RealNow < 1300)
        {
            // Both ways to an interstitial are tried in each round, so the pause has to hold
            // across them.
            InterstitialShow.obj!.ShowAd();
            game.Widget("account").Require<InterstitialShowIfTimePassed>().OnPointerClick(null!);
            game.Frames(10);
            if (!game.Sees("InterstitialCard")) continue;
            shownAt.Add(Time.RealNow);
            game.CloseCard();
        }
        // The cast comes before the division, so 1 stands for a time from 600 to 1199 seconds and
        // 2 for one from 1200 to 1799.
        Assert.Equal([1, 2], shownAt.Select(seconds => (int)seconds / 600));
        Assert.True(shownAt[1] - shownAt[0] >= 600);
    }

    [Fact]
    public void A_card_that_fails_to_open_releases_the_game_and_is_loaded_again_later()
    {
        using TestGame game = Start(EveryTime);
        TestGame.SetHealth(Services.Outside.Ads, ServiceHealth.Failing);
        InterstitialShow.obj!.ShowAd();
        InterstitialLoad.obj!.ShowRewardedAd(withReward: true);
        game.Seconds(1);
        Assert.Equal((Volume, 1, 0, false), (Audio.MasterVolume, Time.Scale, Points.Balance, GameUtils.IsRewardedLoaded()));

        TestGame.SetHealth(Services.Outside.Ads, ServiceHealth.Working);
        // The failing cards are 14 seconds back now and still not replaced; 2 seconds later they
        // are, so the new attempt falls in between.
        game.Seconds(13);
        Assert.False(InterstitialLoad.InterstitialIsLoaded);
        game.Seconds(2);
        Assert.True(InterstitialLoad.InterstitialIsLoaded && InterstitialLoad.RewardedIsLoaded);
    }

    [Fact]
    public void The_menu_keeps_clear_of_the_banner_at_any_size_and_a_drive_has_none()
    {
        using TestGame game = Start("""{"banner_enable": true}""");
        foreach (int height in new[] { 720, 2160 })
        {
            Screen.Resize(height * 16 / 9, height);
            game.Frames(3);
            // The gap may be at most a twentieth of the height, 36 pixels at 720 and 108 at 2160,
            // and must not be negative, which would be an overlap.
            Assert.InRange(AreaOf("account").Min.Y - AreaOf("Banner").Max.Y, 0, height / 20);
        }
        game.StartStreetDrive();
        Assert.False(game.Sees("Banner"));

        Area AreaOf(string name) => game.Widget(name).Require<UiRect>().ScreenArea;
    }

    /// <summary>
    /// A need of 1 waits for System, 2 for Ads and 3 for either one. With need 1, 100 seconds of
    /// play are too few to make the player wait and 200 are enough.
    /// </summary>
    [Theory]
    [InlineData(1, 100, "System", false)]
    [InlineData(1, 200, "System", true)]
    [InlineData(1, 200, "Ads", false)]
    [InlineData(2, 200, "System", false)]
    [InlineData(2, 200, "Ads", true)]
    [InlineData(3, 200, "System", true)]
    [InlineData(3, 200, "Ads", true)]
    public void Leaving_a_drive_waits_for_the_connection_that_is_needed(int need, int played, string lost, bool waits)
    {
        using TestGame game = Start($$"""{"internet_need": {{need}}}""");
        game.StartStreetDrive();
        object service = lost == "Ads" ? Services.Outside.Ads : Services.Outside.System;
        MyRealTimePlayed.obj.SetTimePlayed(played);
        TestGame.SetHealth(service, ServiceHealth.Failing);
        InterstitialLoad.obj!.RequestInterstitialWithDelayCoroutine();
        game.Frames(5);
        game.Tap(Key.Escape);
        game.Click("restart");
        game.Frames(5);
        // While the window waits the restart is held back and the scene count stays at 1.
        // Otherwise the restart has loaded the scene a second time.
        Assert.Equal((waits, waits ? 1 : 2), (game.Sees("NeedInternet"), Scene.LoadCount));
        if (!waits) return;

        game.Click("need_internet_refresh");
        game.Seconds(5.1f);
        TestGame.SetHealth(service, ServiceHealth.Working);
        // The return of System is noticed without help, while Ads need another click on refresh.
        if (lost == "Ads") game.Click("need_internet_refresh");
        game.Until(() => !game.Sees("NeedInternet"), timeout: 1);
    }

    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(59, 0, 58)]
    [InlineData(61, 1, 0)]
    [InlineData(75, 1, 15)]
    public void The_cool_down_reads_in_minutes_and_seconds(float left, int minutes, int seconds) =>
        Assert.Equal((minutes, seconds), RewardedAvailable.Clock(left));

    /// <summary>
    /// The caller disposes the game. Closed hints and empty lanes keep windows and traffic from
    /// disturbing a drive.
    /// </summary>
    static TestGame Start(string? remoteValues = null) => new(new TestOptions
    {
        FramesPerSecond = 30,
        RemoteValues = remoteValues,
        BeforeStart = () =>
        {
            (ProgressPrefs.Launched.Value, ProgressPrefs.StreetHintsClosed.Value) = (1, 3);
            (VolumePrefs.Master.Value, MyRealTimePlayed.Stored.Value, TrafficPrefs.CarsPerLane.Value) = (Volume, 10, 0);
        },
    });

    static void Wreck(TestGame game, int points)
    {
        // The points must be set first, because losing the last life ends the drive and counts
        // them.
        game.Controller.pointsBySession = points;
        game.Controller.SetLifes(0);
    }
}
