namespace Strelvora.Game;

/// <summary>
/// A turning dome that fades through sunrise, day, sunset and night and tints a light to match, whatever the day clock says.
/// Day and night are shown as the material's first texture, sunrise and sunset as its second.
/// </summary>
public sealed class SkyDomeCycler : Component
{
    const int Sunrise = 0, Day = 1, Sunset = 2, Night = 3, Phases = 4;

    /// <summary>One is picked each time that its phase comes.</summary>
    public Texture[] sunRise = [], dayTime = [], sunSet = [], nightTime = [];

    public TimeOfDay timeOfDay = TimeOfDay.Night;

    /// <summary>In seconds: each fade, and the holds between them.</summary>
    public float fadeDuration = 20, dayDuration = 10, nightDuration = 10, sunRiseSetDuration = 10;

    /// <summary>Degrees per second.</summary>
    public float skySpeed;

    public SceneObject lightSource = null!;
    public Color sunRiseColour, dayTimeColour, sunSetColour, nightTimeColour;

    Material material = null!;
    Color colour01, colour02;

    // The phase that is being faded to, or held, and the seconds since that fade began.
    int currentCycle;
    float counter;

    float Hold => currentCycle switch { Day => dayDuration, Night => nightDuration, _ => sunRiseSetDuration };

    protected override void OnFirstFrame()
    {
        material = Require<MeshRenderer>().OwnMaterial();
        Prepare(timeOfDay == TimeOfDay.Day ? Day : Night);
        Prepare((currentCycle + 1) % Phases);
    }

    protected override void OnUpdate()
    {
        counter += Time.Delta;
        if (counter >= fadeDuration + Hold)
        {
            counter = 0;
            Prepare((currentCycle + 1) % Phases);
        }

        float faded = Maths.Clamp01(counter / fadeDuration), blend = currentCycle is Day or Night ? 1 - faded : faded;
        material.Set(MaterialProperty.Blend, blend);
        lightSource.Require<Light>().Color = Color.Lerp(colour01, colour02, blend);
        Owner.Rotation = Quaternion.FromAngles(0, Time.Delta * skySpeed, 0) * Owner.Rotation;
    }

    /// <summary>Puts a phase into the texture that is not on show.</summary>
    void Prepare(int phase)
    {
        currentCycle = phase;
        (Texture[] pictures, Color colour) = phase switch
        {
            Sunrise => (sunRise, sunRiseColour),
            Day => (dayTime, dayTimeColour),
            Sunset => (sunSet, sunSetColour),
            _ => (nightTime, nightTimeColour),
        };
        bool isFirst = phase is Day or Night;
        material.Set(isFirst ? MaterialProperty.FirstTexture : MaterialProperty.SecondTexture, Rng.Shared.Pick(pictures));
        (isFirst ? ref colour01 : ref colour02) = colour;
    }
}
