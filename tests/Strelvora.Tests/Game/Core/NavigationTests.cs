/*
 * Walks the screens through MenuWalker, once for each value of pad, and checks that each step
 * changes the screen, that focus can reach the widgets and that Back returns to where the walk
 * came from. Widgets out of reach are gathered in faults and asserted only at the end, so one run
 * reports them all, while a wrong screen fails at once. The ways run one after another in one
 * game, so each must end on the screen where it began. xUnit makes a new instance for each case,
 * so faults starts empty.
 */
namespace Strelvora.Tests;

public class NavigationTests
{
    // Each line is a way from the first screen; a step that begins with a plus sign is a tab, which needs no way back.
    static readonly string[] fromMainMenu =
    [
        "settings +settings_driving +settings_controls +settings_graphics +settings_sound +settings_account delete_cloud",
        "settings +settings_game Dropdown",
        "account terms_page",
        "drive mode_street Customize", "drive mode_race", "drive mode_drift", "drive mode_missions",
        "garage AllCars", "garage rig_test",
        "garage customize paint", "garage customize wheels", "garage customize fitment", "garage customize driver",
        "garage customize engines", "garage customize exhaust", "garage customize boosts",
    ];

    /// <summary>
    /// These start from the pause menu, which Back opens in the running drive.
    /// </summary>
    static readonly string[] fromPause = ["settings +settings_driving +settings_game", "driving_modes", "camera_settings"];

    readonly List<string> faults = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_screen_can_be_reached_worked_and_left_without_a_mouse(bool pad)
    {
        using var game = new TestGame(() => new CarPrefs(0).Status.Value = 1);
        var player = new MenuWalker(game, pad);
        game.Frames(2);
        foreach (string way in fromMainMenu) Visit(way);

        foreach (string step in new[] { "drive", "mode_street", "start" }) player.Press(step);
        game.Until(() => game.Sees("StreetHint") && !game.Controller.loading.Active);
        player.Press("lets_go");
        game.WaitForDrive();
        player.Back();
        foreach (string way in fromPause) Visit(way);
        player.Press("main_menu");
        game.WaitForMenu();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        // The first step of a way must not be a tab, since Peek throws on an empty stack. "garage
        // customize paint" pushes three screens and so takes three Backs, while "settings
        // +settings_game Dropdown" pushes two.
        void Visit(string way)
        {
            Stack<FocusScope> cameFrom = [];
            foreach (string step in way.Split(' '))
            {
                if (!step.StartsWith('+')) cameFrom.Push(MenuWalker.Front!);
                player.Press(step.TrimStart('+'));
                // After a tab this compares with the screen that was left at the last step without
                // a plus sign, not with the tab before it.
                Assert.NotSame(cameFrom.Peek(), MenuWalker.Front);
                NoteOutOfReach(player);
            }
            // The deepest screen comes off first, so each Back is checked against the screen
            // directly above it.
            while (cameFrom.TryPop(out FocusScope? screen))
            {
                player.Back();
                Assert.True(screen == MenuWalker.Front, $"No way back to {screen.Owner.Path} on \"{way}\"");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offers_the_replay_and_the_ends_of_a_drive_need_no_mouse(bool pad)
    {
        using var game = new TestGame();
        var player = new MenuWalker(game, pad);
        WatchCard("offer_free_points");
        foreach (string step in new[] { "garage", "NextCar" }) player.Press(step);
        On("test_drive", "test_drive");
        WatchCard("offer_test_drive_watch");
        // With no presses this only waits and looks for widgets out of reach. The offer is not
        // taken up, and the Backs that follow lead out to the menu.
        On("offer_test_drive_start");
        for (int i = 0; i < 2; i++) player.Back();
        game.WaitForMenu();

        game.StartStreetDrive();
        game.Follow(new LaneRoute(kmh: 60));
        // The replay is asked for on the GameOver screen, so the lives may be taken only once
        // something has been recorded.
        game.Until(() => Recorder.recorded, timeout: 30);
        game.Controller.pointsBySession = 250;
        game.Controller.SetLifes(0);
        On("GameOver", "replay");
        On("Replay", "Hold", "Play", "Camera");
        player.Back();
        foreach (string offer in new[] { "offer_bonus", "offer_repair" }) WatchCard(offer);
        On("resume", "main_menu");
        game.WaitForMenu();

        game.Follow(null);
        foreach (string step in new[] { "drive", "mode_race", "start" }) player.Press(step);
        game.Until(() => game.Sees("start_course"));
        player.Confirm();
        game.Until(() => GeneratedTrackPlayer.once);
        game.Seconds(1);
        // The course is not driven to its end: the distance is set to the length of the track, and
        // then the line is crossed.
        game.Controller.distanceBySession = CreateTrackTask.lengthStatic;
        game.CrossTheLine();
        On("Finish", "main_menu");
        game.WaitForMenu();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void On(string awaited, params string[] presses)
        {
            game.Until(() => game.Sees(awaited));
            game.Seconds(0.2f);
            NoteOutOfReach(player);
            foreach (string name in presses) player.Press(name);
        }

        void WatchCard(string offer)
        {
            On(offer, offer);
            On("card_collect", "card_collect");
        }
    }

    [Fact]
    public void The_back_key_leaves_the_start_of_a_race_and_leaves_the_panels_without_a_way_back_alone()
    {
        using var game = new TestGame();
        var player = new MenuWalker(game, pad: false);
        foreach (string step in new[] { "drive", "mode_race", "start" }) player.Press(step);
        game.Until(() => game.Sees("start_course"));
        player.Back();
        game.WaitForMenu();

        game.StartStreetDrive();
        game.Controller.SetLifes(0);
        game.Until(() => game.Sees("GameOver"), timeout: 20);
        player.Back();
        // Gives a panel that wrongly reacts to Back the time to close before both are looked for.
        game.Seconds(1);
        Assert.True(game.Sees("GameOver") && game.Sees("offer_repair"));
    }

    /// <summary>
    /// The same widget can be noted on several visits, which is why the tests print the list
    /// through Distinct.
    /// </summary>
    void NoteOutOfReach(MenuWalker player) =>
        faults.AddRange(player.OutOfReach().Select(widget => $"The focus cannot get to {widget.Owner.Path}"));
}
