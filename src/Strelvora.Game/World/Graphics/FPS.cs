using System.Globalization;

namespace Strelvora.Game;

/// <summary>Measures the frame rate. When averaging, it may lower the resolution once for a computer that is too slow.</summary>
public sealed class FPS : Component
{
    const int SlowestAverage = 24, HalfResolution = 2;
    const float WarningSeconds = 7;

    static readonly string[] stringsFrom00To99 = [.. Enumerable.Range(0, 100).Select(rate => $"FPS : {rate:00}")];

    public Label? FPSText;

    /// <summary>Averages over the last <see cref="frameRange"/> frames, in place of counting those of each interval.</summary>
    public bool averaging;

    public int frameRange = 60;

    /// <summary>In seconds.</summary>
    public float updateInterval = 0.5f;

    public bool reduceResolutionMode;

    int[] fpsBuffer = [];
    int fpsBufferIndex, frames;
    double lastInterval;
    bool setupResolutionOnce;

    public int AverageFPS { get; private set; }

    protected override void OnFirstFrame() => lastInterval = Time.RealNow;

    protected override void OnUpdate()
    {
        if (averaging) Average();
        else CountFrames();
    }

    void Average()
    {
        // Time that went to loading behind a loading screen says nothing of how fast the game runs.
        if (Time.LeftOut) return;
        frameRange = Math.Max(frameRange, 1);
        if (fpsBuffer.Length != frameRange) (fpsBuffer, fpsBufferIndex) = (new int[frameRange], 0);

        // A frame of no length counts as a millisecond.
        fpsBuffer[fpsBufferIndex] = (int)(1 / MathF.Max(Time.RealDelta, 0.001f));
        fpsBufferIndex = (fpsBufferIndex + 1) % frameRange;
        if (fpsBufferIndex == 0 && reduceResolutionMode && !setupResolutionOnce && AverageFPS <= SlowestAverage)
            LowerResolution();

        int sum = 0;
        foreach (int rate in fpsBuffer) sum += rate;
        AverageFPS = sum / frameRange;
        FPSText?.Text = stringsFrom00To99[Math.Min(AverageFPS, stringsFrom00To99.Length - 1)];
    }

    void LowerResolution()
    {
        setupResolutionOnce = true;
        if (GraphicsPrefs.Resolution.Value is not (0 or 1)) return;
        GraphicsPrefs.Resolution.Value = HalfResolution;
        GameController.SetupGraphicsResolution();
        NotificationsController.obj.ActivateNotification(WarningSeconds, "", "low_fps_resolution_warning", "lowfps",
            NotificationsController.PlaySound.Always, new Color(1, 0.5f, 0.5f));
    }

    void CountFrames()
    {
        frames++;
        if (Time.RealNow <= lastInterval + updateInterval) return;
        FPSText?.Text = string.Create(CultureInfo.InvariantCulture, $"FPS : {frames / (Time.RealNow - lastInterval):f2}");
        (frames, lastInterval) = (0, Time.RealNow);
    }
}
