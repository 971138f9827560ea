/*
 * Checks what is said about slow frames: FrameWatch names the costs measured within a frame, and
 * SlowFrames decides which frames to log. FrameWatch.Begin opens a frame and comes before Describe
 * or Check.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Strelvora.Desktop;

namespace Strelvora.Tests;

public partial class SlowFrameTests
{
    static readonly FrameCost napping = new("napping");

    [Fact]
    public void A_frame_names_what_took_its_time_and_leaves_out_other_threads()
    {
        FrameWatch.Begin();
        using (napping.Measure()) Thread.Sleep(40);
        var other = new Thread(() =>
        {
            using (napping.Measure()) Thread.Sleep(40);
        });
        other.Start();
        other.Join();

        Match described = Described().Match(FrameWatch.Describe());
        Assert.True(described.Success, FrameWatch.Describe());
        int total = int.Parse(described.Groups[1].Value), napped = int.Parse(described.Groups[2].Value);
        // Join makes the frame last through both sleeps, so the total is at least 40 ms more than
        // the nap of this thread. Had the other thread's nap been counted, the upper bound would
        // fail.
        Assert.InRange(napped, 40, total - 40);
        Assert.Equal("1", described.Groups[3].Value);
    }

    [Theory]
    [InlineData(new[] { 60.0, 120, 110, 150, 110 }, new[] { 0.0, 1, 1, 1, SlowFrames.QuietSeconds }, "120 150 110")]
    [InlineData(new[] { 99.0, 100, 100, 100 }, new[] { 0.0, 1, SlowFrames.QuietSeconds - 1, 2 }, "100 100")]
    public void A_hitch_is_logged_and_a_slowness_that_goes_on_only_now_and_then(double[] frames, double[] secondsBefore,
        string logged)
    {
        using var app = new TestApp();
        var slowFrames = new SlowFrames();
        List<string> seen = [];
        for (int i = 0; i < frames.Length; i++)
        {
            app.Seconds((float)secondsBefore[i]);
            FrameWatch.Begin();
            slowFrames.Check(frames[i]);
            // Just one new log line counts as a logged frame. In the first case 110 comes a second
            // after 120 and stays unsaid, 150 is logged although it too comes soon, and the last
            // 110 is logged once the quiet time has passed.
            if (app.TakeLog(LogLevel.Information) is [_]) seen.Add(frames[i].ToString(CultureInfo.InvariantCulture));
        }
        Assert.Equal(logged, string.Join(' ', seen));
    }

    [GeneratedRegex(@"^(\d+) ms\b.* napping (\d+) ms \((\d+)\)")]
    private static partial Regex Described();
}
