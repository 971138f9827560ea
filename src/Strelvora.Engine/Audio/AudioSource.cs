namespace Strelvora.Engine;

/// <summary>Plays a clip or a synthesiser, and one-shots on top. Sound runs on real time. Disabling it stops it.</summary>
public sealed class AudioSource : Component
{
    const int MostOneShots = 8;
    const float HighestPitch = 8;

    // A placed sound never leaves one ear altogether.
    const float PlacedPanWidth = 0.75f;

    [NotCopied] readonly List<Playback> oneShots = [];
    [NotCopied] Playback main;
    [NotCopied] bool playing;
    DopplerTracker doppler;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) playing = false;
            field = value;
        }
    }

    /// <summary>Plays without end in place of the clip; <see cref="Pitch"/> does not act on it.</summary>
    public ISynthesizer? Synthesizer { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Held to 0..1.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, HighestPitch) : 0; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>0 sounds the same everywhere; 1 takes loudness and side from the place relative to the listener.</summary>
    public float Spatial { get; set; }

    /// <summary>Metres within which a placed sound is at full volume; beyond, it halves as the distance doubles.</summary>
    public float NearDistance { get; set; } = 1;

    /// <summary>Metres at which a placed sound has faded out.</summary>
    public float FarDistance { get; set; } = 500;

    /// <summary>How much of the bend in pitch of a placed sound that approaches or recedes is heard; 1 is true to life.</summary>
    public float Doppler { get; set; }

    /// <summary>Cut-off in hertz, or 0 for no filter.</summary>
    public float LowPass { get; set; }

    /// <summary>Cut-off in hertz, or 0 for no filter.</summary>
    public float HighPass { get; set; }

    /// <summary>Counts one-shots too.</summary>
    public bool IsPlaying => playing || oneShots.Count > 0;

    /// <summary>Starts from the beginning. Does nothing while the source is not running or has nothing to play.</summary>
    public void Play()
    {
        playing = IsRunning && (Clip is not null || Synthesizer is not null);
        if (playing) main = Playback.Start(Clip, 1);
    }

    /// <summary>Plays a clip over whatever is playing, at a share of the source's volume.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (!IsRunning || clip is null) return;
        if (oneShots.Count == MostOneShots) oneShots.RemoveAt(0);
        oneShots.Add(Playback.Start(clip, volume));
    }

    public void Stop()
    {
        playing = false;
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        Audio.Add(this);
        doppler = default;
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Audio.Remove(this);
        Stop();
    }

    /// <summary>Moves on by a frame, and tells the mixer what is still playing.</summary>
    internal void Advance(float seconds, SceneObject? ears)
    {
        if (!IsPlaying) return;
        float played = seconds * Pitch;
        if (playing && Synthesizer is null) playing = main.Advance(played, Loop);
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            Playback shot = oneShots[i];
            if (shot.Advance(played, loop: false)) oneShots[i] = shot;
            else oneShots.RemoveAt(i);
        }
        if (Audio.Mixer is { } mixer) Submit(mixer, ears, seconds);
    }

    void Submit(Mixer mixer, SceneObject? ears, float seconds)
    {
        (float gain, float pan, float pitch) = (Volume, Pan, Pitch);
        if (Spatial > 0 && ears is not null)
        {
            Vector3 offset = Owner.Position - ears.Position;
            float distance = offset.Length();
            float reach = MathF.Max(distance, NearDistance);
            float falloff = NearDistance / reach * (1 - Maths.SmoothStep(FarDistance / 2, FarDistance, distance));
            gain *= Maths.Lerp(1, falloff, Spatial);
            pan += Spatial * PlacedPanWidth * Vector3.Dot(offset, ears.Right) / reach;
            pitch *= doppler.Follow(distance, seconds, Doppler);
        }
        if (!float.IsFinite(gain + pan + pitch)) return;

        var sound = new VoiceSettings { Gain = gain, Pan = pan, Pitch = pitch, LowPass = LowPass, HighPass = HighPass };
        if (playing) mixer.Submit(main, sound with { Loop = Loop, Synthesizer = Synthesizer });
        foreach (Playback shot in oneShots) mixer.Submit(shot, sound with { Gain = gain * shot.Volume });
    }
}
