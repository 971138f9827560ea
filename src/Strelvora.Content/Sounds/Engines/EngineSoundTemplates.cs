/*
 * Fills Resources with factories for engine sounds, under the paths that EngineSoundBinder names
 * and under the starter folder. Register reads the voices at once, while the scene objects are put
 * together inside the factories, by SoundSet, Turbo and Crackle. Each of these builds a new holder
 * with its audio sources and the component that refers to them, and returns the holder.
 */
namespace Strelvora.Content;

/// <summary>What an <see cref="EngineSoundBinder"/> installs: sound sets, turbos and exhaust crackle; and the starters.</summary>
public static class EngineSoundTemplates
{
    const string StarterFolder = "StartupSounds/";

    public static void Register()
    {
        foreach (EngineVoice voice in DataFiles.Read<EngineVoice[]>("engine-sounds.json"))
            Resources.Register(EngineSoundBinder.SetFolder + voice.Name, () =>
                SoundSet(voice.Name, new CombustionSoundSet(), set => new CombustionSynthesizer(voice, set)));
        Resources.Register(EngineSoundBinder.SetFolder + "Electric", () =>
            SoundSet("Electric", new ElectricSoundSet(), set => new ElectricSynthesizer(set)));

        Resources.Register(EngineSoundBinder.Turbo, () =>
            Turbo(EngineClips.Whistle, EngineClips.BlowOff, from: 0.2f, rate: 2.2f));
        Resources.Register(EngineSoundBinder.SecondTurbo, () =>
            Turbo(EngineClips.LowWhistle, EngineClips.Flutter, from: 0.45f, rate: 1.5f));
        Resources.Register(EngineSoundBinder.ShortCrackle, () =>
            Crackle(new() { clips = EngineClips.ShortCrackles, chance = 0.8f }));
        Resources.Register(EngineSoundBinder.LongCrackle, () =>
            Crackle(new() { clips = EngineClips.LongCrackles, isLong = true }));

        // The starters are not built anew: each call returns the one clip that EngineClips holds.
        Resources.Register(StarterFolder + "Petrol", () => EngineClips.PetrolStarter);
        Resources.Register(StarterFolder + "Diesel", () => EngineClips.DieselStarter);
        Resources.Register(StarterFolder + "Electric", () => EngineClips.ReadyChime);
    }

    static SceneObject SoundSet<T>(string name, T set, Func<T, ISynthesizer> synthesizerOf) where T : EngineSoundSet
    {
        // The holder is inactive while it is put together, since its sources are set to play once
        // enabled. The set is made before its synthesizer, which takes it as an argument; at that
        // moment voice and wind are not yet assigned here.
        var holder = new SceneObject(name) { Active = false };
        set.voice = holder.Add(new AudioSource { Synthesizer = synthesizerOf(set), PlayOnEnable = true, Volume = 0 });
        set.wind = holder.Add(SilentLoop(CarSounds.Wind));
        return holder.Add(set).Owner;
    }

    static SceneObject Turbo(AudioClip whistle, AudioClip blowOff, float from, float rate)
    {
        var holder = new SceneObject("Turbo");
        // The initializer runs before the outer Add, so both sources are on the holder, and the
        // fields filled, by the time TurboSound joins it.
        return holder.Add(new TurboSound
        {
            whistle = holder.Add(SilentLoop(whistle)),
            valve = holder.Add<AudioSource>(),
            blowOff = blowOff,
            spoolsFrom = from,
            spoolRate = rate,
        }).Owner;
    }

    static SceneObject Crackle(CrackleSound crackle)
    {
        var holder = new SceneObject("Crackle");
        crackle.source = holder.Add<AudioSource>();
        return holder.Add(crackle).Owner;
    }

    static AudioSource SilentLoop(AudioClip clip) => new() { Clip = clip, Loop = true, PlayOnEnable = true, Volume = 0 };
}
