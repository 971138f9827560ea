/*
 * Runs whole games against a temporary folder that stands for the cloud, and checks what a sync
 * leaves in the local progress and in the two slot files. Most tests write slots with Put, then
 * call Synchronised, which starts a game at 50 points and 300 seconds and waits for its sync.
 * Slots meant for that first sync must be in place before the call. The tests then compare
 * balances, file bytes or log lines. xUnit makes a new instance for each test case, so no case
 * sees another's folder, and Dispose deletes it.
 */
using System.Text;
using System.Text.Json;

namespace Strelvora.Tests;

public sealed class CloudSyncTests : IDisposable
{
    const string JsonSlot = "StrelvoraV2", LegacySlot = "Strelvora";
    const int LocalPoints = 50, LocalSeconds = 300;

    readonly string cloud = Directory.CreateTempSubdirectory("strelvora-cloud-").FullName;
    readonly Serialization serializer = new();

    public void Dispose() => Directory.Delete(cloud, recursive: true);

    [Fact]
    public void Two_computers_that_share_a_folder_carry_progress_both_ways()
    {
        // Both data folders lie inside the cloud folder, so Dispose removes them as well.
        string first = Directory.CreateDirectory(Path.Combine(cloud, "first")).FullName;
        string second = Directory.CreateDirectory(Path.Combine(cloud, "second")).FullName;
        CarPrefs starter = new(0), bought = new(3);

        Play(first, () => (starter.NitroLevel.Value, bought.Status.Value, bought.EngineBought(2).Value,
            CarPrefs.SlowMotionForAll.Value) = (3, 1, 1, 1), earn: 700);
        Play(second, () =>
        {
            // These 700 points and nitro level 3 were earned on the first computer, so they can
            // only have come through the shared folder.
            Assert.Equal((700, 3), (Points.Balance, starter.NitroLevel.Value));
            Assert.Equal((0, 1), (CarPrefs.NitroForAll.Value, CarPrefs.SlowMotionForAll.Value));
            // Engine 1 was not bought and must stay at 0 beside engine 2, which shows that the
            // engines keep their places on the way.
            Assert.Equal((1, 0, 1), (bought.Status.Value, bought.EngineBought(1).Value, bought.EngineBought(2).Value));
            (bought.SlowMotion.Value, CarPrefs.SelectedId.Value) = (1, bought.Id);
        }, earn: -200);
        // Back on the first computer the balance is 700 - 200 = 500, and what the second one
        // bought and selected has arrived too.
        Play(first, () =>
            Assert.Equal((500, 1, 3), (Points.Balance, bought.SlowMotion.Value, carselector.obj.selectedCar)), earn: 0);

        // Each call is a complete run: the game is disposed at the end, and the next call with the
        // same folder goes on from its data. That is why the terms are accepted only if they show
        // up.
        void Play(string folder, Action act, int earn)
        {
            using var game = new TestGame(new TestOptions { NewPlayer = true, DataFolder = folder, Settings = SharedCloud });
            game.Frames(3);
            if (game.Sees("Terms")) game.Click("terms_accept");
            // The longer play time decides which progress counts, so a run has to last a while
            // before it changes anything.
            game.Seconds(5.5f);
            act();
            GameController.CollectPoints(earn);
            game.WaitForSync();
        }
    }

    /// <summary>
    /// Local play time is 300 seconds. At 500 against 800 the legacy slot wins with its 222 points,
    /// and the JSON slot is rewritten. At 800 against 800 the JSON slot wins the tie. In the last
    /// row the JSON slot only equals the local 300, so the local 50 points win and both slots are
    /// rewritten.
    /// </summary>
    [Theory]
    [InlineData(500, 800, 222, 800, false)]
    [InlineData(900, 800, 111, 900, true)]
    [InlineData(800, 800, 111, 800, true)]
    [InlineData(LocalSeconds, 200, LocalPoints, LocalSeconds, false)]
    public void The_longest_play_time_wins_everywhere_and_a_winning_json_slot_is_left_as_it_is(
        int jsonSeconds, int legacySeconds, int points, int seconds, bool jsonKept)
    {
        // The slots differ in points, 111 and 222, so the final balance tells which one was taken.
        Put(JsonSlot, jsonSeconds, serializer.SerializeToBytes(new() { dodadidedovu_record = 111 }));
        Put(LegacySlot, legacySeconds, serializer.SerializeLegacyGuardBytes(new() { dodadidedovu_record = 222 }));
        byte[] json = File.ReadAllBytes(PathOf(JsonSlot));
        using TestGame game = Synchronised();

        Assert.Equal((points, seconds), (Points.Balance, MyRealTimePlayed.Stored.Value));
        Assert.Equal([(points, seconds), (points, seconds)], new[] { Stored(JsonSlot), Stored(LegacySlot) });
        Assert.Equal(jsonKept, json.AsSpan().SequenceEqual(File.ReadAllBytes(PathOf(JsonSlot))));
    }

    [Fact]
    public void Of_conflicting_copies_the_one_played_longest_counts()
    {
        Put(JsonSlot, 400, """{"dodadidedovu_record":1}"""u8.ToArray());
        // The copy's name only begins with the slot's name, yet its 900 seconds beat the 400 of
        // the plain file.
        Put($"{JsonSlot} (laptop)", 900, """{"dodadidedovu_record":2}"""u8.ToArray());
        using TestGame game = Synchronised();
        Assert.Equal(2, Points.Balance);
    }

    /// <summary>
    /// The first four rows cannot be used: cut off, from another game, padded to five million
    /// characters, or garbage. They lead to a warning in the log. The last two carry a format or
    /// app version that is too high and lead to the UpdateWarning window instead.
    /// </summary>
    [Theory]
    [InlineData(JsonSlot, """{"dodadidedovu_record":9,"cars":[1,""", 0, false)]
    [InlineData(JsonSlot, """{"another":"game"}""", 0, false)]
    [InlineData(JsonSlot, """{"dodadidedovu_record":9}""", 5_000_000, false)]
    [InlineData(LegacySlot, "\0\u0001garbage", 0, false)]
    [InlineData(JsonSlot, """{"dodadidedovu_record":9,"saveFormatVersion":2}""", 0, true)]
    [InlineData(LegacySlot, """{"dodadidedovu_record":9,"appVersion":999}""", 0, true)]
    public void A_slot_that_is_ahead_but_unusable_changes_nothing_and_is_kept(string slot, string text, int padding, bool tooNew)
    {
        // One second more than the local play time is enough to be ahead. A padding of 0 leaves
        // the text as it is.
        Put(slot, LocalSeconds + 1, Encoding.UTF8.GetBytes(text.PadRight(padding)));
        byte[] before = File.ReadAllBytes(PathOf(slot));
        using TestGame game = Synchronised();

        Assert.Equal((LocalPoints, false), (Points.Balance, SynchronizationManager.authenticatedAndSynchronized));
        // Assert.Single also proves that the sync did not create the other slot.
        Assert.True(before.AsSpan().SequenceEqual(File.ReadAllBytes(Assert.Single(Directory.GetFiles(cloud)))));
        Assert.Equal(tooNew, game.Sees("UpdateWarning"));
        Assert.Equal(!tooNew, game.TakeLog(LogLevel.Warning).Any(line => line.StartsWith("A newer cloud save exists")));
    }

    [Fact]
    public void No_change_of_one_byte_passes_a_slot_file_off_as_other_progress()
    {
        byte[] data = """{"dodadidedovu_record":700}"""u8.ToArray();
        SlotFile.Write(PathOf(JsonSlot), data, TimeSpan.FromSeconds(500), "Saved");
        byte[] sound = File.ReadAllBytes(PathOf(JsonSlot));
        // Every byte is tried twice, once with its lowest and once with its highest bit flipped.
        foreach ((int index, int bit) in Enumerable.Range(0, sound.Length).SelectMany(at => new[] { (at, 1), (at, 128) }))
        {
            byte[] garbled = [.. sound];
            garbled[index] ^= (byte)bit;
            File.WriteAllBytes(PathOf(JsonSlot), garbled);
            // A read that yields nothing counts as noticed damage. If data does come back, it must
            // be the same bytes with the same 500 seconds.
            if (SlotFile.Read(PathOf(JsonSlot)) is not { Data: { } read } slot) continue;
            Assert.True(slot.PlayedTime.TotalSeconds == 500 && read.SequenceEqual(data), $"Byte {index} went unnoticed.");
        }
    }

    [Fact]
    public void An_unreadable_slot_that_is_not_ahead_is_replaced_and_one_without_a_play_time_is_set_aside()
    {
        // 300 seconds against the local 300 is a tie, so this slot is not ahead and may be
        // overwritten.
        Put(JsonSlot, LocalSeconds, "{broken"u8.ToArray());
        // Writing the text directly bypasses SlotFile.Write, so the file has no play time to
        // compare and is moved to a name ending in .unreadable-1.
        File.WriteAllText(PathOf(LegacySlot), """{"playedSe""");
        using TestGame game = Synchronised();

        Assert.Equal([(LocalPoints, LocalSeconds), (LocalPoints, LocalSeconds)], new[] { Stored(JsonSlot), Stored(LegacySlot) });
        Assert.Equal("""{"playedSe""", File.ReadAllText(PathOf(LegacySlot) + ".unreadable-1"));
    }

    [Fact]
    public void A_commit_that_keeps_failing_is_warned_about_and_the_starting_car_comes_all_the_same()
    {
        // A directory that occupies the slot's path makes writing the file fail each time.
        Directory.CreateDirectory(PathOf(JsonSlot));
        using var game = new TestGame(new TestOptions
        {
            Settings = SharedCloud,
            RemoteValues = """{"initial_car_id": 2, "firstInterstitialDelayTimer": 1000000}""",
            BeforeStart = () => ServicePrefs.StartingCarGranted.Value = 0,
        });
        game.WaitForSync();

        List<string> warnings = game.TakeLog(LogLevel.Warning);
        // Seven warnings are expected: six earlier ones and the final message, which must come
        // last.
        Assert.Equal((6, "Failed to write Android JSON slot."), (warnings.Count - 1, warnings[^1]));
        game.Frames(2);
        Assert.Equal((2, 1, 1), (CarPrefs.SelectedId.Value, new CarPrefs(2).Status.Value, ServicePrefs.StartingCarGranted.Value));
    }

    [Fact]
    public void Requests_during_a_sync_become_one_more_sync()
    {
        using TestGame game = Synchronised();
        ServicePrefs.DebugMode.Value = 1;
        // The first call starts a sync, and the three made while it runs are folded into one more,
        // which gives two in the log instead of four.
        for (int i = 0; i < 4; i++) GameController.CollectPoints(1);
        game.WaitForSync();
        Assert.Equal(2, game.TakeLog(LogLevel.Information).Count(line => line == "BuildCurrentSave Complete"));
    }

    [Fact]
    public void A_cloud_that_gets_ahead_during_a_drive_leaves_the_car_on_the_road()
    {
        using TestGame game = Synchronised();
        game.StartStreetDrive();
        SceneObject car = game.Car;
        // The slot changes only after the drive has begun, so the sync caused by Escape has to
        // take over 9 points in the middle of it. The car object fetched before must still exist,
        // so the scene was not rebuilt.
        Put(JsonSlot, 9000, """{"dodadidedovu_record":9,"selectedcar":2}"""u8.ToArray());
        game.Tap(Key.Escape);
        game.WaitForSync();
        Assert.True(Points.Balance == 9 && car.Exists());
    }

    [Fact]
    public void A_failing_sign_in_is_tried_a_few_times_and_then_left_to_the_button()
    {
        using var game = new TestGame(new TestOptions { NewPlayer = true, FramesPerSecond = 10 });
        TestGame.SetHealth(Services.Outside.SavedGames, ServiceHealth.Failing);
        game.CloseCard("terms_accept");
        // The windows follow one another, and TakeLog empties the log for the next: three failures
        // in the first 10 seconds, one in the next 10, and none in a further 40.
        Assert.Equal([3, 1, 0], new[] { 10, 10, 40 }.Select(FailuresWithin));

        TestGame.SetHealth(Services.Outside.SavedGames, ServiceHealth.Working);
        game.Click("account");
        game.Click("account_sign_in");
        game.WaitForSync();
        Assert.False(game.Sees("account_sign_in"));

        int FailuresWithin(int seconds)
        {
            game.Seconds(seconds);
            return game.TakeLog(LogLevel.Information).Count(line => line == "SignInStatus.else");
        }
    }

    /// <summary>
    /// The typed text must match in capitals, or both files stay. They also stay when the service
    /// fails. Local points remain 50 even after a successful deletion.
    /// </summary>
    [Theory]
    [InlineData("delete cloud data", ServiceHealth.Working, "incorrect_text", 2)]
    [InlineData("DELETE CLOUD DATA", ServiceHealth.Failing, "was_not_deleted", 2)]
    [InlineData("DELETE CLOUD DATA", ServiceHealth.Working, "was_deleted", 0)]
    public void The_deletion_window_says_what_became_of_both_slots(string typed, ServiceHealth health, string answer, int left)
    {
        using TestGame game = Synchronised();
        TestGame.SetHealth(Services.Outside.SavedGames, health);
        game.Click("account");
        game.Click("delete_cloud");
        game.Click("type_here");
        game.Type(typed);
        game.Click("delete_cloud_confirm");
        game.Seconds(0.5f);

        Assert.Contains(Localization.Get(answer), game.ShownTexts());
        Assert.Equal((left, LocalPoints), (Directory.GetFiles(cloud).Length, Points.Balance));
    }

    [Fact]
    public void The_debug_reset_wipes_all_but_the_debug_tools()
    {
        using TestGame game = Synchronised();
        SynchronizationManager.obj!.DeleteCloudData();
        // The reset reloads the scene, so the second load marks its end.
        game.Until(() => Scene.LoadCount == 2);
        Assert.Equal((0, 1, 0), (Points.Balance, ServicePrefs.DevConsole.Value, Directory.GetFiles(cloud).Length));
    }

    [Fact]
    public void Play_time_is_real_time_and_goes_on_across_pauses_and_runs()
    {
        using var app = new TestApp(() => [new SceneObject("PlayTime").With(new MyRealTimePlayed())]);
        // With the scale at 0 game time stands still, so whatever is counted from here on is real
        // time.
        Time.Scale = 0;
        app.Seconds(12.5f);
        // After 12.5 seconds the counter shows 10 and nothing is stored. ApplyTimeElapsed brings
        // in the rest before the reload, and 12.5 + 5 seconds read as 17 in the next run.
        Assert.Equal((10, 0), (MyRealTimePlayed.myRealtimeStatic, MyRealTimePlayed.Stored.Value));
        MyRealTimePlayed.obj.ApplyTimeElapsed();
        Scene.Reload();
        app.Seconds(5);
        app.Relaunch();
        app.Frames();
        Assert.Equal(17, MyRealTimePlayed.myRealtimeStatic);
    }

    string SharedCloud => JsonSerializer.Serialize(new { cloudFolder = cloud });

    /// <summary>
    /// The caller owns the returned game and must dispose it. The local values are set before the
    /// start because the first sync already compares them.
    /// </summary>
    TestGame Synchronised()
    {
        var game = new TestGame(new TestOptions
        {
            Settings = SharedCloud,
            BeforeStart = () => (Points.Balance, MyRealTimePlayed.Stored.Value) = (LocalPoints, LocalSeconds),
        });
        game.WaitForSync();
        return game;
    }

    string PathOf(string slot) => Path.Combine(cloud, slot + SlotFile.Extension);

    void Put(string slot, int seconds, byte[] data) => SlotFile.Write(PathOf(slot), data, TimeSpan.FromSeconds(seconds), "");

    (int Points, int Seconds) Stored(string slot)
    {
        SlotFile file = SlotFile.Read(PathOf(slot))!;
        // The catalogue of one car with one engine suffices here, since only points and play time
        // are read.
        Assert.True(serializer.TryDeserialize(file.Data, 1, 1, out GameSaveStruct? save));
        return (save.dodadidedovu_record, (int)file.PlayedTime.TotalSeconds);
    }
}
