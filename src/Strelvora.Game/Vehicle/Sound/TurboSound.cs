namespace Strelvora.Game;

/// <summary>
/// Below a <see cref="CombustionSoundSet"/>: whistles as the boost builds, and lets it go when the pedal lifts.
/// </summary>
public sealed class TurboSound : Component
{
    const float LeastBoostToVent = 0.35f;
    const float RunDownPerSecond = 6;

    public AudioSource whistle = null!, valve = null!;
    public AudioClip? blowOff;

    /// <summary>The share of the rev limit at which the turbine begins to spin.</summary>
    public float spoolsFrom = 0.2f;

    /// <summary>Per second; a large turbine is slower.</summary>
    public float spoolRate = 2;

    CombustionSoundSet engine = null!;
    float boost;
    bool wasPulling;

    protected override void OnFirstFrame() => engine = Owner.Parent!.Require<CombustionSoundSet>();

    protected override void OnUpdate()
    {
        bool pulling = engine.IsPulling;
        float wanted = pulling ? engine.Load * Maths.InverseLerp(spoolsFrom, 0.85f, engine.Revs) : 0;
        boost = Maths.Lerp(boost, wanted, Time.Delta * (pulling ? spoolRate : RunDownPerSecond));

        float level = VolumePrefs.Engine.Value;
        (whistle.Volume, whistle.Pitch, valve.Volume) = (level * boost, 0.45f + 0.85f * boost, level);
        if (wasPulling && !pulling && boost > LeastBoostToVent && !valve.IsPlaying) valve.PlayOnce(blowOff, boost);
        wasPulling = pulling;
    }
}
