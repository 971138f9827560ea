/*
 * Follows the game from its launch to a usable menu: terms, consent, remote values and outside
 * services that fail or stay silent, then links, the review and the event journal. Each test
 * describes the world in TestOptions, that is settings, remote values, device or date, because
 * these are read during the start. It then plays a TestGame and checks the screens, preferences,
 * log or events. Programs for opening links are caught through LocalSystem.Launch, so those tests
 * start no browser.
 */
using System.Diagnostics;

namespace Strelvora.Tests;

public class StartUpChainTests
{
    /// <summary>
    /// Shared by several tests, which change a copy through with and leave this one as it is.
    /// </summary>
    static readonly TestOptions newPlayer = new() { NewPlayer = true, FramesPerSecond = 30 };

    [Fact]
    public void A_new_player_accepts_the_terms_once_and_gets_the_starting_car()
    {
        using var game = new TestGame(newPlayer with { RemoteValues = """{"initial_car_id": 2}""" });
        // Neither 11 seconds of waiting nor Escape may get past the terms, and no event may be
        // recorded before they are accepted.
        game.Seconds(11);
        game.Tap(Key.Escape);
        Assert.True(game.Sees("Terms") && !game.Sees("drive"));
        Assert.Empty(game.Events());

        game.Click("privacy_page");
        Assert.False(game.Sees("terms_accept"));
        // This Escape closes the privacy page and returns to the terms.
        game.Tap(Key.Escape);
        game.Click("terms_accept");
        game.Until(() => game.Sees("drive"), timeout: 0.5f);
        var car = new CarPrefs(2);
        Assert.Equal((2, 1, 1, 1), (carselector.obj.selectedCar, car.Status.Value, car.NitroLevel.Value, car.SlowMotion.Value));
        Assert.False(InterstitialLoad.racetrackDisable);

        // Selecting car 0 makes a second grant visible: if the start gave car 2 again, the
        // selection would change back.
        CarPrefs.SelectedId.Value = 0;
        game.Relaunch();
        game.Until(() => game.Sees("drive"), timeout: 0.5f);
        game.Seconds(2);
        Assert.Equal((false, 0), (game.Sees("Terms"), CarPrefs.SelectedId.Value));
        Assert.Single(game.Events(), line => line.Contains("NewPlayer"));
    }

    /// <summary>
    /// Six services in two states make twelve cases. The names must match properties of
    /// OutsideServices, since the test finds the service by reflection.
    /// </summary>
    public static MatrixTheoryData<string, ServiceHealth> Outages => new(
        ["SavedGames", "RemoteConfig", "Analytics", "Ads", "Consent", "Review"], [ServiceHealth.Failing, ServiceHealth.Silent]);

    [Theory, MemberData(nameof(Outages))]
    public void Without_a_service_the_menu_still_comes_and_a_drive_pays(string service, ServiceHealth health)
    {
        // The Review service matters only in a drive that asks for a review, so that case begins
        // with 9 drives done.
        int drives = service == "Review" ? 9 : 0;
        using var game = new TestGame(newPlayer with { BeforeStart = () => ProgressPrefs.Drives.Value = drives });
        TestGame.SetHealth(typeof(OutsideServices).GetProperty(service)!.GetValue(Services.Outside)!, health);
        game.CloseCard("terms_accept");
        // A silent service never answers, so the start has to stop waiting by itself, here within
        // about ten seconds.
        game.Until(() => game.Sees("drive"), timeout: 10.1f);
        game.StartStreetDrive();
        game.Hold(Key.Up);
        game.Until(() => game.Controller.pointsBySession > 2);
        game.Tap(Key.Escape);

        Assert.True(Points.Balance > 0);
        // One error line is expected when Analytics fails and none in the other eleven cases.
        Assert.Equal(service == "Analytics" && health == ServiceHealth.Failing ? 1 : 0, game.TakeLog(LogLevel.Error).Count);
    }

    /// <summary>
    /// The rows break both files in turn: cut off, a value of the wrong kind, an unknown name, and
    /// no object at all. One bad entry discards its whole file, so the valid lifes_count of 9 is
    /// dropped too and the shipped 3 remains.
    /// </summary>
    [Theory]
    [InlineData("""{"consentRequired": true, "cloudF""", """{"lifes_count": 9, "reward""")]
    [InlineData("""{"consentRequired": true, "cloudFolder": null}""", """{"lifes_count": 9, "reward_value": 1.5}""")]
    [InlineData("""{"consentRequired": true, "clodFolder": "x"}""", """{"lifes_count": 9, "lives_count": 2}""")]
    [InlineData("[]", "null")]
    public void A_broken_override_gets_one_line_and_the_shipped_values(string settings, string remoteValues)
    {
        using var game = new TestGame(new TestOptions { Settings = settings, RemoteValues = remoteValues });
        Assert.Collection(game.TakeLog(LogLevel.Warning),
            line => Assert.Contains("settings.json is ignored", line),
            line => Assert.Contains("remote-config.json is ignored", line));
        Assert.Equal((false, 3, 600),
            (Services.Settings.ConsentRequired, InterstitialLoad.lifes_count, InterstitialLoad.interstitialTimer));
    }

    [Fact]
    public void The_remote_values_give_each_drive_its_lives_and_each_car_its_price()
    {
        using var game = new TestGame(new TestOptions { RemoteValues = """{"lifes_count": 5, "cars_price_factor": 0.5}""" });
        // The reward factor is not among the remote values and keeps its 1.
        Assert.Equal((0.5f, 1), (InterstitialLoad.carsPriceFactor, InterstitialLoad.carsRewardCountFactor));
        game.StartStreetDrive();
        Assert.Equal((5, "5"), (game.Controller.lifes, game.Controller.topBarLifesText.Text));
    }

    /// <summary>
    /// Recording is off with 6 and 7 processors and on with 8. The percentage of 100 takes chance
    /// out of holding back ads, which still does not happen for the computer in the first row.
    /// </summary>
    [Theory]
    [InlineData(6, 16_000, 0, true)]
    [InlineData(7, 8000, 1, true)]
    [InlineData(8, 8000, 1, false)]
    public void Fresh_remote_values_are_suited_to_the_computer(int processors, int memory, int adsHeldBack, bool recordingOff)
    {
        using var game = new TestGame(new TestOptions
        {
            Device = new(processors, memory, "", ""),
            RemoteValues = """{"noads_before_review_percent": 100, "recording_disabled_default": true}""",
        });
        Assert.Equal((adsHeldBack, recordingOff), (ProgressPrefs.AdsHeldBack.Value, Recorder.Disabled.Value == 1));
    }

    [Fact]
    public void Cards_wait_for_consent_which_can_be_changed_from_a_menu_that_comes_back()
    {
        using var game = new TestGame(newPlayer with
        {
            Settings = """{"consentRequired": true}""",
            RemoteValues = """{"custom_conditions": "x,attribution"}""",
        });
        game.CloseCard("terms_accept");
        game.Seconds(1);
        // Before the player has answered the consent question no rewarded card may be loaded.
        Assert.False(GameUtils.IsRewardedLoaded());
        game.Click("consent_agree");
        WatchFreeCard();

        game.Click("account");
        game.Click("account_privacy_options");
        game.CloseCard("terms_done");
        // Refusing still leaves cards to watch. Two are seen in this test, yet one AdImpression is
        // expected.
        game.CloseCard("consent_refuse");
        WatchFreeCard();
        Assert.Contains("""{"ad_unit_id":"house/rewarded","currency_code":"USD","response_id":""",
            Assert.Single(game.Events(), line => line.Contains("AdImpression")));

        void WatchFreeCard()
        {
            game.Until(() => game.Sees("offer_free_points"), timeout: 12);
            game.Click("offer_free_points");
            game.WatchCard();
        }
    }

    /// <summary>
    /// The space is escaped and the rest of the first link stays in one argument. The other rows
    /// are no web addresses, so nothing is launched and the argument is null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;rm -rf $HOME", "https://example.org/a%20b;rm%20-rf%20$HOME")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("legal:../../secret", null)]
    public void Only_a_web_address_reaches_the_opener_and_as_one_argument(string link, string? argument)
    {
        using var app = new TestApp();
        ProcessStartInfo? opener = null;
        // The replaced Launch keeps the start information instead of running it. UseShellExecute
        // must be false, so that no shell interprets signs such as the semicolon.
        new LocalSystem(new Replies(), null!, []) { Launch = started => opener = started }.OpenLink(link);
        Assert.Equal((argument, false), (opener?.ArgumentList[^1], opener?.UseShellExecute ?? false));
    }

    [Fact]
    public void A_link_has_a_button_only_when_it_is_set()
    {
        using var game = new TestGame(new TestOptions
        {
            Settings = """{"storePage": "https://example.org/app", "proApplicationId": "pro", "homepageLink": ""}""",
        });
        List<string> opened = [];
        ((LocalSystem)Services.Outside.System).Launch = opener => opened.Add(opener.ArgumentList[^1]);
        game.Click("account");
        // This click comes right after the window opens and has no effect. The same click after
        // 0.6 seconds works, which is why the page of this game is second in the list.
        game.Click("account_rate");
        game.Click("promo_pro");
        game.Seconds(0.6f);
        game.Click("account_rate");

        Assert.False(game.Sees("account_homepage") || game.Sees("other_game"));
        Assert.Equal(["https://example.org/app?id=pro&referrer=utm_source%3Dwqzbanner%26utm_campaign%3DCrossPromo",
            "https://example.org/app?id=strelvora"], opened);
    }

    [Theory]
    [InlineData("account_rate", "StorePage", "store_page_own")]
    [InlineData("promo_pro", "StorePage", "store_page_pro")]
    [InlineData("promo_lite", "StorePage", "store_page_own")]
    [InlineData("account_homepage", "HomepagePage", "account_homepage_1")]
    [InlineData("account_mediator", "AdvertisingPartnerPage", "account_mediator_1")]
    public void Each_shipped_link_opens_its_own_page_and_nothing_leaves_the_computer(string button, string page, string term)
    {
        using var game = new TestGame();
        List<string> launched = [];
        ((LocalSystem)Services.Outside.System).Launch = opener => launched.Add(opener.FileName);
        // This button belongs to a panel outside the account window, so the test switches the
        // panel on directly.
        if (button == "promo_lite") game.Controller.proCrossPromoInterstitial.Active = true;
        else game.Click("account");
        game.Seconds(0.6f);
        game.Click(button);
        game.Frames(2);

        Assert.True(game.Sees(page), $"{button} did not open {page}.");
        Assert.Contains(Localization.Get(term), game.ShownTexts());
        Assert.Contains(Localization.Get("link_stand_in"), game.ShownTexts());
        // Without a link in the settings the page opens inside the game, and no program may be
        // started.
        Assert.Empty(launched);
        game.Tap(Key.Escape);
        game.Frames(2);
        Assert.False(game.Sees(page));
    }

    /// <summary>
    /// A request 6.9 days ago blocks the next one and 7.1 days do not. NaN stands for a stored text
    /// that is no date, which counts as no earlier request.
    /// </summary>
    [Theory]
    [InlineData(6.9, false)]
    [InlineData(7.1, true)]
    [InlineData(double.NaN, true)]
    public void The_sixth_drive_asks_for_a_review_unless_one_was_asked_for_within_a_week(double daysAgo, bool asks)
    {
        using var game = new TestGame(() =>
        {
            (ProgressPrefs.Drives.Value, ProgressPrefs.StreetHintsClosed.Value) = (5, 3);
            // The shift comes before the or, so bit 62 is added to the ticks. This is the form
            // that DateTime.ToBinary gives a UTC time.
            string stored = double.IsNaN(daysAgo) ? "never" : $"{Time.UtcNow.AddDays(-daysAgo).Ticks | 1L << 62}";
            Preferences.SetString(InAppReviewController.LastAttemptKey, stored);
        });
        game.StartStreetDrive();
        game.Frames(5);
        // The review window stops time until it is closed.
        Assert.Equal((asks, asks ? 0 : 1), (game.Sees("Review"), Time.Scale));
        if (asks) game.CloseCard("Stars4");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(24, """["pro"]""", 1)]
    [InlineData(24, "[]", 0)]
    [InlineData(25, """["pro"]""", -1)]
    public void Installed_apps_are_looked_for_on_one_day_of_the_year(int day, string installed, int noted)
    {
        // Noon in local time is converted to UTC, so the game sees the intended day in whichever
        // time zone the test runs.
        using var game = new TestGame(new TestOptions
        {
            StartedAtUtc = new DateTime(2027, 3, day, 12, 0, 0, DateTimeKind.Local).ToUniversalTime(),
            Settings = $$"""{"proApplicationId": "pro", "installedApps": {{installed}}}""",
        });
        // The default of -1 shows that nothing was stored, which differs from 0 for looked and not
        // found.
        Assert.Equal(noted, Preferences.GetInt("ProEditionInstalled", -1));
    }

    [Fact]
    public void The_journal_of_events_stays_small()
    {
        using var game = new TestGame();
        // 800 events with 1000 characters each come to more than 800,000 bytes, while the limit
        // below covers the journal's files taken together.
        for (int i = 0; i < 800; i++) Analytics.Log("Filler", ("Text", new string('x', 1000)));
        Assert.NotEmpty(game.Events());
        long bytes = new DirectoryInfo(game.DataFolder).GetFiles("events*").Sum(file => file.Length);
        Assert.InRange(bytes, 1, 2 * EventJournal.MostBytes);
    }
}
