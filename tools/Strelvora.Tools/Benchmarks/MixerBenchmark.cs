namespace Strelvora.Tools;

/// <summary>The share of one core that the audio thread needs for a busy scene.</summary>
sealed class MixerBenchmark : IBenchmark
{
    const int Voices = 40;
    const float Seconds = 10;

    public string[] Figures => ["mixer_core_percent"];

    public void Run(Bench bench)
    {
        using var app = new TestApp(null, new TestOptions { WithSound = true });
        SceneObject owner = Scene.Add(new SceneObject("Sounds"));
        for (int i = 0; i < Voices; i++)
            owner.Add(new AudioSource { Clip = OvertakeSounds.Whooshes[0], Loop = true, LowPass = 3000, PlayOnEnable = true });

        app.Listen(Seconds);
        bench.Report(Figures[0], 100 * Bench.Milliseconds(() => app.Listen(Seconds)) / (1000 * Seconds));
    }
}
