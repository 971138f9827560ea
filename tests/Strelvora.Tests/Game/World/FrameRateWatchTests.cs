namespace Strelvora.Tests;

public sealed class FrameRateWatchTests : IDisposable
{
    // A whole number of frames a second, as a float holds it exactly.
    const float Frame = 1 / 32f;

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_frame_that_went_to_loading_is_not_counted_as_a_slow_one()
    {
        FPS watch = Scene.Add(new SceneObject("frame rate")).Add(new FPS { averaging = true, frameRange = 10 });
        app.App.RunFrame(Frame);
        Time.LeaveOutThisFrame();
        app.App.RunFrame(2);
        for (int i = 0; i < 9; i++) app.App.RunFrame(Frame);
        Assert.Equal(32, watch.AverageFPS);

        // A slow frame that the player saw counts.
        app.App.RunFrame(0.5f);
        Assert.Equal(29, watch.AverageFPS);
    }
}
