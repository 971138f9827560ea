namespace Strelvora.Engine;

/// <summary>The sound of the whole game.</summary>
public static class Audio
{
    public const int SampleRate = 48_000;

    static readonly List<AudioSource> sources = [];
    static readonly List<AudioListener> listeners = [];

    /// <summary>From 0 to 1.</summary>
    public static float MasterVolume { get; set; } = 1;

    /// <summary>Null where nothing listens: sources then only keep their time, and no samples are made.</summary>
    internal static Mixer? Mixer { get; private set; }

    internal static void Add(AudioSource source) => sources.Add(source);

    internal static void Remove(AudioSource source) => sources.Remove(source);

    internal static void Add(AudioListener listener) => listeners.Add(listener);

    internal static void Remove(AudioListener listener) => listeners.Remove(listener);

    internal static void EndFrame()
    {
        SceneObject? ears = listeners.Count > 0 ? listeners[^1].Owner : null;
        foreach (AudioSource source in sources) source.Advance(Time.RealDelta, ears);
        Mixer?.Commit(MasterVolume);
    }

    /// <summary>Fades everything out until the next frame, which takes each sound up where it was.</summary>
    internal static void Pause() => Mixer?.Commit(0);

    internal static void Reset(Mixer? mixer)
    {
        Pause();
        (Mixer, MasterVolume) = (mixer, 1);
    }
}
