namespace Strelvora.Engine;

/// <summary>One playing of a sound, timed by the frames, so that the game behaves alike with and without sound.</summary>
record struct Playback(long Id, AudioClip? Clip, float Volume)
{
    static long lastId;

    bool begun;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public static Playback Start(AudioClip? clip, float volume) => new(++lastId, clip, volume);

    /// <summary>False once the clip has run out.</summary>
    public bool Advance(float seconds, bool loop)
    {
        if (Clip is null) return false;

        // The time of the frame that starts a sound went by before it.
        if (!begun) (seconds, begun) = (0, true);
        Position = loop ? Maths.Wrap(Position + seconds, Clip.Seconds) : Position + seconds;
        return Position < Clip.Seconds;
    }
}
