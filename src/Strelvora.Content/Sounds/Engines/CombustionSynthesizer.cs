/*
 * Renders a combustion engine sample by sample. Each sample first eases the inputs from the sound
 * set towards their latest values, then advances the firing clock, and when that completes a turn,
 * Fire sends a pulse into the left or right pipe. Exhaust filters what the pipes give, and
 * UnderTheBonnet adds knock, intake and reverse gear. Pipes, filters and smoothed inputs keep
 * their state between calls to Render, so successive buffers join up.
 */
namespace Strelvora.Content;

/// <summary>
/// An engine from its firing pulses: they ring in two exhaust pipes and a silencer, which opens up under load. The intake's
/// roar and a diesel's knock come straight from under the bonnet.
/// </summary>
sealed class CombustionSynthesizer(EngineVoice voice, CombustionSoundSet set) : ISynthesizer
{
    // The inputs come 50 times a second; these glides, of 25 and 35 ms, hide the steps.
    const float RevGlide = 1 / (0.025f * Audio.SampleRate), LoadGlide = 1 / (0.035f * Audio.SampleRate);
    const int SamplesPerTuning = 32;
    /// <summary>
    /// A four-stroke cycle takes two turns, so 3000 rpm gives 25 cycles a second.
    /// </summary>
    const float SecondsPerCycleAtOneRpm = 120;
    const float ReverseHertzPerKmh = 28;

    readonly ExhaustPipe left = new(voice.Pipe), right = new(voice.Pipe * 1.22f);
    NoiseSource noise = new(voice.Firing.Length);
    Oscillator firing, reverseGear;
    Filter boom = new(voice.Boom, 2.2f), bark = new(voice.Bark, 3), knock = new(2300, 5), rattle = new(3900, 6);
    Filter gas = new(3200), subsonic = new(32), offset = new(20), silencer, intake;
    float rpm, revs, load, distortion, reversing, ignition;
    int cylinder;

    public void Render(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            FollowInputs();
            if (i % SamplesPerTuning == 0) Tune();
            float cycles = rpm / SecondsPerCycleAtOneRpm / Audio.SampleRate;
            if (firing.Advance(cycles * Audio.SampleRate * voice.Firing.Length)) Fire();

            float hiss = noise.White();
            float sound = Exhaust(cycles, gas.LowPass(hiss)) + UnderTheBonnet(hiss);
            // The engine fades in from a standstill and has its full level from 400 rpm.
            float loudness = voice.Gain * Maths.Clamp01(rpm / 400) * (0.42f + 0.16f * revs + 0.1f * load);
            samples[i] = loudness * offset.HighPass(Saturate(sound * (1 + 3 * distortion)));
        }
    }

    /// <summary>
    /// Bends loud samples smoothly and keeps the result between -1 and 1: an input of 1 gives about
    /// 0.71.
    /// </summary>
    static float Saturate(float sample) => sample / MathF.Sqrt(1 + sample * sample);

    void FollowInputs()
    {
        rpm += (MathF.Max(set.Rpm, 0) - rpm) * RevGlide;
        revs += (Maths.Clamp01(set.Revs) - revs) * RevGlide;
        load += ((set.ChangingGear ? 0 : set.Load) - load) * LoadGlide;
        distortion += (set.Distortion - distortion) * LoadGlide;
        reversing += (MathF.Max(-set.Speed, 0) - reversing) * RevGlide;
    }

    void Tune()
    {
        // Without distortion, the cutoff runs from 0.18 of the voice's brightness, with no revs or
        // load, to all of it with both at 1.
        silencer.Tune(voice.Brightness * (0.45f + 0.55f * revs) * (0.4f + 0.6f * load) * (1 + distortion), resonance: 0.9f);
        intake.Tune(350 + 1100 * revs, resonance: 1.8f);
    }

    void Fire()
    {
        cylinder = (cylinder + 1) % voice.Firing.Length;

        // Each cylinder has its own strength, and no two burns are alike, least of all at idle.
        float character = voice.Unevenness * MathF.Sin(2.4f * cylinder * cylinder + 1);
        float strength = (0.45f + 0.55f * load) * (1 + character + noise.White() * (0.16f - 0.1f * load));
        // Dividing by the number of firings turns the phase from firing intervals into engine
        // cycles, the unit that Blow advances by.
        if (voice.Firing[cylinder] == 'L') left.Fire(strength, firing.Phase / voice.Firing.Length);
        else right.Fire(0.8f * strength, firing.Phase / voice.Firing.Length);
        ignition = strength;
    }

    float Exhaust(float cycles, float rush)
    {
        float turbulence = voice.Rasp * (0.5f + load) * rush;
        float pipes = subsonic.HighPass(left.Blow(cycles, turbulence) + right.Blow(cycles, -turbulence));
        return silencer.LowPass(0.8f * pipes + 1.3f * boom.BandPass(pipes) + (0.5f + 1.5f * load) * bark.BandPass(pipes));
    }

    float UnderTheBonnet(float hiss)
    {
        // The tiny addend makes the decay settle near 1.25e-10, clear of the denormal numbers that
        // can slow arithmetic down.
        ignition = ignition * 0.992f + 1e-12f;
        float ping = ignition * hiss;
        float clatter = (0.14f + voice.Clatter) * (knock.BandPass(ping) + 0.6f * rattle.BandPass(ping));
        float breath = intake.BandPass(hiss * (left.Pressure + right.Pressure + 0.1f)) * revs * (0.15f + 0.6f * load);
        return clatter + breath + 0.04f * Maths.Clamp01(reversing / 15) * reverseGear.Sine(reversing * ReverseHertzPerKmh);
    }
}
