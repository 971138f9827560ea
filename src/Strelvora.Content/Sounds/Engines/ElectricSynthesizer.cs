/*
 * Renders an electric drive by easing speed, load and idling towards the sound set's values on
 * each sample and mixing motor tones, inverter whine, filtered noise and a hum from them.
 */
namespace Strelvora.Content;

/// <summary>
/// An electric drive: a hum while it is on, and the notes of its rotor, gears and inverter, which rise with speed.
/// </summary>
sealed class ElectricSynthesizer(ElectricSoundSet set) : ISynthesizer
{
    const float Glide = 1 / (0.04f * Audio.SampleRate);
    const float RotorHertzAtTopSpeed = 1150, HumHertz = 98, InverterHertz = 5200;

    Oscillator rotor, poles, gears, inverter, hum, humFifth;
    NoiseSource noise = new(5);
    Filter whirr;
    float pace, load, power;

    public void Render(Span<float> samples)
    {
        // Tuned once per buffer, from the pace that the previous one ended with.
        whirr.Tune(300 + 2200 * pace, resonance: 4);
        foreach (ref float sample in samples)
        {
            pace += (MathF.Abs(set.Speed) / set.TopSpeed - pace) * Glide;
            load += ((set.PedalPressed ? set.Load : 0) - load) * Glide;
            power += ((set.Idling ? 1 : 0) - power) * Glide;

            // The motor fades in over the first 4% of top speed; at half speed the rotor turns at
            // 615 Hz.
            float hertz = 40 + RotorHertzAtTopSpeed * pace, turning = Maths.Clamp01(25 * pace);
            float rotorNote = rotor.Sine(hertz);
            float motor = 0.34f * rotorNote + 0.2f * poles.Sine(2 * hertz) + 0.11f * gears.Sine(3.4f * hertz);
            // Multiplying the two sines yields tones at 5200 Hz plus and minus the rotor's
            // frequency.
            float switching = 0.025f * load * rotorNote * inverter.Sine(InverterHertz);
            float idle = 0.1f * hum.Sine(HumHertz) + 0.05f * humFifth.Sine(1.503f * HumHertz);
            sample = turning * ((0.4f + 0.6f * load) * motor + switching + 0.4f * whirr.BandPass(noise.White())) + power * idle;
        }
    }
}
