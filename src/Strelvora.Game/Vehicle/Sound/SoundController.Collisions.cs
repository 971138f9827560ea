/*
 * Turns contacts of the car's body into a hard crash, a lighter knock and a scrape. A new contact
 * starts its sounds once, and a lasting one holds the scrape in a loop until the contact ends.
 * Wheels that run on their rims share the scrape source: MixRimScrape drives it in each physics
 * step, and rimScraping tells OnContactExit to leave it alone meanwhile. CreateCollisionSources
 * must have run first, so contacts that come earlier are ignored.
 */
namespace Strelvora.Game;

// Knocks, crashes and scrapes.
public sealed partial class SoundController : IContactListener
{
    const float HardHit = 0.9f;

    // A contact whose normal points up the car by this much or more is the ground.
    const float FromBelow = 0.8f;

    public AudioClip? crashHiSpeed, crashLowSpeed, scrapeNoise;
    public float crashHighVolume = 0.75f, crashLowVolume = 0.7f, scrapeNoiseVolume = 1;

    AudioSource crashHiSpeedSource = null!, crashLowSpeedSource = null!;
    AudioSource scrapeNoiseSource = null!;
    bool rimScraping;

    static float crashVolumeCoefficient => VolumePrefs.Collision.Value;

    /// <summary>
    /// The scrape source is the last of the three to be created, so once it is set the two crash
    /// sources are set as well.
    /// </summary>
    bool IsMixing => IsRunning && scrapeNoiseSource is not null;

    public void OnContactEnter(in Contact contact)
    {
        if (!IsMixing || contact.Own.Owner.Layer == Layers.Wheel) return;
        float weight = contact.OtherObject.Get<Body>() is { } other ? Maths.Clamp(other.Mass * 0.05f, 0.3f, 1) : 1;
        // Speed counts in full from 10, the other body's mass from 20, and squareness from a
        // HeadOn of 0.7. Speed 8 into a mass of 10 at a HeadOn of 0.4 gives 0.8 * 0.5 * 0.7 =
        // 0.28, which is only a knock.
        float strength = Maths.Clamp01(contact.RelativeVelocity.Length() * 0.1f) * weight * MathF.Min(HeadOn(contact) + 0.3f, 1);

        if (strength > HardHit)
            PlayIfIdle(crashHiSpeedSource, crashVolumeCoefficient * Maths.Clamp01(strength * crashHighVolume));
        PlayIfIdle(crashLowSpeedSource, crashVolumeCoefficient * Maths.Clamp01(strength * crashLowVolume));
        // The first touch is at its loudest from a speed of 1, where OnContactStay needs 10, so
        // even a slow brush is heard.
        PlayIfIdle(scrapeNoiseSource, ScrapeVolume(contact, loudestSpeed: 1));
    }

    public void OnContactStay(in Contact contact)
    {
        if (IsMixing && Vector3.Dot(Owner.Up, contact.Points[0].Normal) < FromBelow)
            Scrape(ScrapeVolume(contact, loudestSpeed: 10));
    }

    public void OnContactExit(Collider other)
    {
        if (IsMixing && !rimScraping) (scrapeNoiseSource.Volume, scrapeNoiseSource.Loop) = (0, false);
    }

    /// <summary>1 for a contact met squarely, 0 for one that only brushes past.</summary>
    static float HeadOn(in Contact contact) =>
        MathF.Abs(Vector3.Dot(contact.Points[0].Normal, contact.RelativeVelocity.Normalized));

    /// <summary>
    /// A sound under way is neither restarted nor changed in volume, so a burst of contacts does
    /// not make it stutter.
    /// </summary>
    static void PlayIfIdle(AudioSource source, float volume)
    {
        if (source.IsPlaying) return;
        (source.Volume, source.Loop) = (volume, false);
        source.Play();
    }

    void CreateCollisionSources()
    {
        crashHiSpeedSource = CreateAudioSource("CrashHiSpeed", crashHiSpeed);
        crashLowSpeedSource = CreateAudioSource("CrashLowSpeed", crashLowSpeed);
        scrapeNoiseSource = CreateAudioSource("ScrapeNoise", scrapeNoise);
        scrapeNoiseSource.Pitch = 0.5f;
    }

    /// <summary>
    /// The more a contact slides along the surface, the louder it is: speed 5 at a HeadOn of 0.2,
    /// with loudestSpeed 10, gives 0.5 * 0.8 = 0.4 before the two volume settings.
    /// </summary>
    float ScrapeVolume(in Contact contact, float loudestSpeed) => crashVolumeCoefficient
        * Maths.Clamp01(contact.RelativeVelocity.Length() / loudestSpeed * (1 - HeadOn(contact)) * scrapeNoiseVolume);

    void Scrape(float volume)
    {
        (scrapeNoiseSource.Volume, scrapeNoiseSource.Loop) = (volume, true);
        KeepPlaying(scrapeNoiseSource);
    }

    /// <summary>A scrape runs out unless a rim, or a contact later in the step, keeps it going.</summary>
    void MixRimScrape()
    {
        rimScraping = scrapeNoiseSource.Loop = false;
        foreach (Wheel wheel in wheels)
        {
            if (!wheel.rimScraping) continue;
            rimScraping = true;
            // With several rims down, the last one in wheels sets the volume. An angularVelocity
            // of 50 and a slipVelo of 10 give 0.5 + 0.35 = 0.85.
            Scrape(scrapeNoiseVolume
                * Maths.Clamp01(MathF.Abs(wheel.angularVelocity) * 0.01f + MathF.Abs(wheel.slipVelo) * 0.035f));
        }
    }
}
