/*
 * Plays a new player's first session and takes a picture at each screen it reaches. Play keeps the
 * tour and the running game in fields that the step methods share, so they work only while it
 * runs. The steps form one continuous session: each leaves the game on the screen where the next
 * starts its clicks, so they can't be reordered freely. Visit and Shot do the waiting and
 * picture-taking, and a second, separate game is started at the end for the older consent window
 * alone.
 */
namespace Strelvora.Tools;

/// <summary>A first launch with every service switched on, and then each of their screens.</summary>
sealed class ServicesTour : ITourScript
{
    // The shipped links, which open the game's own pages, and a pop-up for another game besides.
    const string Settings = """{"consentRequired": true, "otherGameId": "other"}""";

    const string RemoteValues = """{"banner_enable": true, "cross_promo_frequency": 0, "lifes_count": 1, "internet_need": 1}""";

    Tour tour = null!;
    TestGame game = null!;

    public void Play(Tour tour)
    {
        this.tour = tour;
        using (game = new TestGame(new TestOptions { NewPlayer = true, Settings = Settings, RemoteValues = RemoteValues }))
        {
            FirstLaunch();
            Cards();
            Account();
            Drive();
        }
        using (game = new TestGame(new TestOptions { Settings = """{"olderConsentWindow": true}""" })) Shot("older-consent");
    }

    void FirstLaunch()
    {
        Shot("terms");
        Visit("terms_page", "terms-page");
        Visit("privacy_page", "privacy-page");
        game.Click("terms_accept");
        Shot("consent");
        game.Click("consent_agree");
        Shot("banner", after: 2);
        // 1024 by 768 is 4:3, a narrower shape than the 16:9 of 1280 by 720, which is put back so
        // that the later pictures keep the wide shape.
        tour.Resize(game, 1024, 768);
        Shot("banner-4x3");
        tour.Resize(game, 1280, 720);
    }

    void Cards()
    {
        game.Click("offer_free_points");
        Shot("rewarded", after: 2);
        // The wait adds to the one before it: the first picture comes 2 seconds after the click
        // and this one 4 seconds later, about 6 in all.
        Shot("rewarded-end", after: 4);
        game.WatchCard();
        Shot("free-points-paid");
        InterstitialLoad.obj!.ShowInterstitial();
        Shot("interstitial");
        game.CloseCard();
        Shot("cross-promotion");
        Visit("promo_lite", "store-page");
        game.CloseCard();

        game.Click("garage");
        game.Click("NextCar");
        game.Until(() => game.Sees("test_drive"));
        Visit("test_drive", "test-drive");
        game.Tap(Key.Escape);
    }

    void Account()
    {
        game.Click("account");
        Shot("account", after: 1);
        Visit("delete_cloud", "delete-cloud");
        Visit("other_game", "other-game");
        Visit("account_rate", "rate-page", after: 0.6f);
        Visit("promo_pro", "pro-edition-page");
        Visit("account_homepage", "homepage-page");
        Visit("account_mediator", "advertising-partner-page");
        SynchronizationManager.authenticated = false;
        Shot("sign-in");
        game.Click("account_sign_in");
        game.WaitForSync();
        game.Click("Account/Back");

        SynchronizationManager sync = SynchronizationManager.obj!;
        // The version is lowered by one only to make this synchronization end in the update
        // warning, and is raised again once the warning is closed. The two changes must stay
        // paired.
        sync.appVersion--;
        sync.StartSyncronize(false);
        Shot("update-warning");
        game.Click("service_ok");
        sync.appVersion++;
    }

    void Drive()
    {
        game.StartStreetDrive();
        InAppReviewController.Instance!.RequestReview();
        Shot("review");
        game.Click("review_later");
        game.Follow(new RammingRoute());
        game.Until(() => game.Sees("GameOver"), timeout: 400);
        Shot("repair-and-bonus");

        MyRealTimePlayed.obj.SetTimePlayed(1000);
        // The played time and the failing health are both set before the restart, and a call to
        // Frames lets the game run on before the click.
        TestGame.SetHealth(Services.Outside.System, ServiceHealth.Failing);
        game.Frames();
        game.Click("restart");
        Shot("need-internet");
    }

    /// <summary>
    /// Waits before the click, not after it, for a button that needs time to appear; Shot then adds
    /// its own half second. Escape must bring back the screen the button was on, since the next
    /// step clicks there.
    /// </summary>
    void Visit(string button, string name, float after = 0)
    {
        game.Seconds(after);
        game.Click(button);
        Shot(name);
        game.Tap(Key.Escape);
        game.Frames();
    }

    void Shot(string name, float after = 0.5f)
    {
        game.Seconds(after);
        tour.Shot(game, name);
    }
}
