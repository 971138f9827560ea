namespace Strelvora.Tests;

public class AudioTests
{
    const int Left = 0, Right = 1;

    static readonly AudioClip steady = new(1, samples => Array.Fill(samples, 1));

    [Fact]
    public void Starting_changing_and_stopping_never_click()
    {
        using TestApp app = Start();
        AudioSource source = Playing(new() { Clip = steady });
        List<float> sound = [0, 0];
        Action[] changes =
            [() => { }, () => source.Volume = 0, () => source.Volume = 1, () => source.Pan = 1, source.Owner.DestroyNow];
        foreach (Action change in changes)
        {
            change();
            sound.AddRange(app.Listen(0.2f));
        }

        Assert.True(sound.Max() > 0.7f);
        Assert.Equal(0, sound[^1]);
        Assert.InRange(sound.Zip(sound.Skip(2), (before, after) => MathF.Abs(after - before)).Max(), 0, 0.005f);
    }

    [Fact]
    public void More_sounds_than_voices_do_not_clip_and_leave_no_garbage()
    {
        var mixer = new Mixer();
        using var app = new TestApp();
        Audio.Reset(mixer);
        for (int i = 0; i < 100; i++) Playing(new() { Clip = Tone(100 + i), LowPass = 2000 });
        float[] sound = new float[1600];
        app.Frames(2);
        mixer.Mix(sound);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Audio.EndFrame();
        mixer.Mix(sound);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(sound.Max(MathF.Abs), 0.3f, 1);
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        using TestApp app = Start();
        Scene.Add(new SceneObject("Ears")).Add(new AudioListener());
        AudioSource source = Playing(new() { Clip = steady, Spatial = 1, NearDistance = 2 });

        source.Owner.Position = new(4, 0, 0);
        float[] near = app.Listen(0.2f)[^2..];
        source.Owner.Position = new(-8, 0, 0);
        float[] far = app.Listen(0.2f)[^2..];

        Assert.True(near[Right] > 2 * near[Left]);
        Assert.Equal(near[Right] / 2, far[Left], 0.001f);
    }

    [Theory]
    [InlineData(1000, 0, 0.02f)]
    [InlineData(0, 1000, 1)]
    public void Filters_act_on_the_pitched_sound(float lowPass, float highPass, float expectedShare)
    {
        using TestApp app = Start();
        Playing(new() { Clip = Tone(1750), Pitch = 4, LowPass = lowPass, HighPass = highPass });
        app.Listen(0.2f);
        Assert.Equal(expectedShare, app.Listen(0.1f).Max() * MathF.Sqrt(2), 0.03f);
    }

    [Fact]
    public void Without_a_device_a_sound_lasts_its_real_time_and_is_never_made()
    {
        using var app = new TestApp();
        Time.Scale = 0;
        AudioSource source = Playing(new() { Pitch = 2 });
        source.PlayOnce(new AudioClip(1, _ => Assert.Fail("The samples were made.")));

        app.Seconds(0.45f);
        Assert.True(source.IsPlaying);
        app.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_short_sound_that_starts_in_a_slow_frame_is_heard()
    {
        using TestApp app = Start();
        Playing(new()).PlayOnce(new AudioClip(0.1f, samples => Array.Fill(samples, 1)));
        app.App.RunFrame(0.5f);

        Assert.True(app.Listen(0.05f)[^1] > 0.6f);
    }

    static TestApp Start() => new(null, new TestOptions { WithSound = true });

    static AudioClip Tone(float hertz) => new(1, samples =>
    {
        var wave = new Oscillator();
        for (int i = 0; i < samples.Length; i++) samples[i] = wave.Sine(hertz);
    });

    static AudioSource Playing(AudioSource source)
    {
        (source.Loop, source.PlayOnEnable) = (true, true);
        return Scene.Add(new SceneObject("Sound")).Add(source);
    }
}
