namespace Strelvora.Game;

/// <summary>
/// Below a <see cref="CombustionSoundSet"/>: unburnt fuel pops in the exhaust when the power is cut at high revs.
/// </summary>
public sealed class CrackleSound : Component
{
    const float LeastRevs = 0.5f;

    public AudioSource source = null!;
    public AudioClip[] clips = [];

    /// <summary>A long run of pops, for coasting. A short one suits a gear change as well.</summary>
    public bool isLong;

    /// <summary>The share of the cuts that are followed by pops.</summary>
    public float chance = 1;

    CombustionSoundSet engine = null!;
    bool wasPulling;

    protected override void OnFirstFrame() => engine = Owner.Parent!.Require<CombustionSoundSet>();

    protected override void OnUpdate()
    {
        bool cut = wasPulling && !engine.IsPulling && engine.Revs > LeastRevs && !(isLong && engine.ChangingGear);
        wasPulling = engine.IsPulling;
        if (isLong && wasPulling) source.Stop();
        else if (cut && !source.IsPlaying && Rng.Shared.Chance(chance)) Pop();
    }

    void Pop()
    {
        (source.Volume, source.Pitch) = (VolumePrefs.Exhaust.Value, Rng.Shared.Range(0.85f, 1.15f));
        source.PlayOnce(Rng.Shared.Pick(clips));
        if (isLong) ExhaustController.flameExhaustActiveLong = true;
        else ExhaustController.flameExhaustActiveShort = true;
    }
}
