namespace Strelvora.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Components_wake_in_order_when_their_object_first_becomes_active()
    {
        SceneObject root = Scene.Add(new SceneObject("root") { Active = false });
        root.AddChild("child").Add(new Witness("b", calls));
        root.Add(new Witness("a", calls));
        app.Frames();
        Assert.Empty(calls);

        root.Active = true;
        app.App.RunFrame(Time.Step);
        root.DestroyNow();

        Assert.Equal(
            "a create, a enable, b create, b enable, a first, b first, a input, b input, a step, b step, "
            + "a update, b update, a disable, b disable, a destroy, b destroy", string.Join(", ", calls));
        Assert.False(root.Children[0].Exists());
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_frame_goes_on()
    {
        SceneObject root = Scene.Add(new SceneObject("root"));
        root.Add<Thrower>();
        root.Add(new Witness("a", calls));
        app.Frames();

        Assert.Contains("a update", calls);
        Assert.Contains("Thrower on root", Assert.Single(app.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void Game_time_waits_stand_still_in_a_pause_and_deactivation_ends_a_routine()
    {
        Component owner = Scene.Add(new SceneObject("root")).Add(new Witness("a", []));
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        owner.StartRoutine(After(Wait.Seconds(2), "never"));

        Time.Scale = 0;
        app.Seconds(3);
        Assert.Equal(["real"], calls);

        Time.Scale = 1;
        app.Seconds(1.1f);
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        app.Seconds(3);
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void A_reload_keeps_only_the_survivors()
    {
        SceneObject kept = Scene.Add(new SceneObject("kept")), lost = Scene.Add(new SceneObject("lost"));
        Scene.KeepAcrossReloads(kept);
        Scene.Reload();
        app.Frames();

        Assert.Equal([kept], Scene.Roots);
        Assert.False(lost.Exists());
    }

    [Fact]
    public void A_stall_is_caught_up_only_in_part()
    {
        Scene.Add(new SceneObject("root")).Add(new Witness("a", calls));
        app.App.RunFrame(2);
        Assert.InRange(calls.Count(call => call == "a step"), 1, 5);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void A_frame_left_out_for_loading_moves_only_real_time_and_is_not_caught_up(float scale)
    {
        Component owner = Scene.Add(new SceneObject("root")).Add(new Witness("a", calls));
        owner.StartRoutine(After(Wait.Seconds(0.05f), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(0.05f), "real"));
        app.Frames();
        Time.Scale = scale;
        (double now, double realNow, float unstepped) = (Time.Now, Time.RealNow, Time.StepFraction * Time.Step);
        calls.Clear();

        Time.LeaveOutThisFrame();
        app.App.RunFrame(2);
        Assert.Equal(["a input", "a update", "real"], calls);
        Assert.Equal(now, Time.Now);
        Assert.Equal(realNow + 2, Time.RealNow, 4);

        // The next frame runs as it would have after a frame of no time at all, in slow motion and in a pause too.
        calls.Clear();
        app.App.RunFrame(0.1f);
        Assert.Equal(now + 0.1 * scale, Time.Now, 4);
        Assert.Equal((int)((unstepped + 0.1f * scale) / Time.Step), calls.Count(call => call == "a step"));
        Assert.Equal(scale > 0.5f, calls.Contains("game"));
    }

    [Fact]
    public void The_frame_after_a_reload_runs_no_steps_for_the_time_that_the_reload_took()
    {
        Scene.Add(new SceneObject("root")).Add(new Witness("a", calls));
        Scene.Reload();
        app.Frames();
        Scene.Add(new SceneObject("root")).Add(new Witness("b", calls));
        double now = Time.Now;

        app.App.RunFrame(2);
        Assert.DoesNotContain("b step", calls);
        Assert.Equal(now, Time.Now);
    }

    IEnumerable<Wait> After(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    sealed class Witness(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        protected override void OnInput() => calls.Add($"{name} input");
        protected override void OnStep() => calls.Add($"{name} step");
        protected override void OnUpdate() => calls.Add($"{name} update");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
