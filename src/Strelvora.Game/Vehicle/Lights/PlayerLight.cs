namespace Strelvora.Game;

/// <summary>The player's indicators, and the headlights, which follow the day until the player switches them.</summary>
public sealed partial class PlayerLight : Component
{
    // Seconds of the day between which the headlights are off.
    const float Morning = 300, Evening = 700;

    const float DippedIntensity = 1.5f, HighBeamIntensity = 1, HighBeamRange = 150, HighBeamGlow = 1.5f, HighBeamGlare = 0.5f;

    public static bool nightLight, highBeamLight;

    /// <summary>Raise it to toggle the headlights at the end of the frame.</summary>
    public static bool changeLight;

    /// <summary>Carries the spot light.</summary>
    public SceneObject highlight = null!;

    public Material headlightMaterial = null!;

    /// <summary>The backlight of the dials.</summary>
    public Material? speedometerMaterial;

    public Material[] additionalMaterials = [];
    public Flare[] frontLenses = [], rearLenses = [];
    public float lightBrightness = 3, rearLightBrightness = 1.5f;

    /// <summary>The tint chosen in the garage.</summary>
    public Color headLightsColorCorrector = Color.White;

    bool onceDay, onceNight;

    // The shape and the reach of the dipped beam.
    float cookie, range;

    Light playerHighlight => highlight.Require<Light>();
    LensFlaresController lensFlaresController => Require<LensFlaresController>();
    Color Tint => CombineColors(Color.White, headLightsColorCorrector);

    static bool DriveStarted => GameController.obj is { gameStarted: true };
    static bool IsDay => GameTime.timeOfDay is > Morning and < Evening;
    static bool IsNight => GameTime.timeOfDay is < Morning or > Evening;

    public static Color CombineColors(params ReadOnlySpan<Color> colors)
    {
        Color sum = Color.Clear;
        foreach (Color color in colors) sum += color;
        return sum * (1f / colors.Length);
    }

    public void EnableLights(bool highBeam)
    {
        playerHighlight.Intensity = DippedIntensity;
        LightLamps(Tint, highBeam ? HighBeamGlow : 1);
        if (highBeam) speedometerMaterial?.EmissionColor = Color.White;
        else speedometerMaterial?.Glow(1);
        LightFlares(frontLenses, Tint, lightBrightness + (highBeam ? HighBeamGlare : 0));
        if (highBeam) return;

        LightFlares(rearLenses, Color.Red, rearLightBrightness);
        (nightLight, HeadlightButton.headlighUpdate) = (true, true);
    }

    public void DisableLights()
    {
        playerHighlight.Intensity = 0;
        LightLamps(Color.White, 0);
        speedometerMaterial?.Glow(0);
        lensFlaresController.SetBrighness(frontLenses, 0);
        lensFlaresController.SetBrighness(rearLenses, 0);
        (nightLight, HeadlightButton.headlighUpdate) = (false, true);
    }

    public void EnableHighBeam()
    {
        highBeamLight = true;
        EnableLights(highBeam: true);
        (playerHighlight.Intensity, playerHighlight.Range, playerHighlight.Flattening) = (HighBeamIntensity, HighBeamRange, 0);
    }

    public void DisableHighBeam()
    {
        highBeamLight = false;
        SwitchDipped(nightLight);
    }

    /// <summary>Shows a new <see cref="headLightsColorCorrector"/>. It lights the lamps, on or not.</summary>
    public void ModifyHeadlightColor()
    {
        playerHighlight.Color = Tint;
        LightLamps(Tint, 1);
        foreach (Flare flare in frontLenses) flare.Color = Tint;
    }

    protected override void OnCreate() => (cookie, range) = (playerHighlight.Flattening, playerHighlight.Range);

    // A car in the garage has its lights on, though they count as off.
    protected override void OnEnable()
    {
        SwitchDipped(!(IsDay && DriveStarted));
        nightLight = false;
    }

    protected override void OnAfterUpdate()
    {
        if (changeLight) SwitchDipped(!nightLight);
        changeLight = false;
        if (DriveStarted) FollowTheDay();
    }

    /// <summary>Acts once at each change between day and night, so that the player's own choice holds until the next.</summary>
    void FollowTheDay()
    {
        if (IsDay && !onceDay)
        {
            DisableLights();
            (onceDay, onceNight) = (true, false);
        }
        else if (IsNight && !onceNight)
        {
            EnableLights(highBeam: false);
            (onceDay, onceNight) = (false, true);
        }
    }

    void SwitchDipped(bool on)
    {
        (playerHighlight.Flattening, playerHighlight.Range) = (cookie, range);
        if (on) EnableLights(highBeam: false);
        else DisableLights();
    }

    void LightLamps(Color tint, float level)
    {
        headlightMaterial.Glow(tint, level);
        foreach (Material material in additionalMaterials) material.Glow(tint, level);
    }

    void LightFlares(Flare[] flares, Color color, float brightness)
    {
        foreach (Flare flare in flares) flare.Color = color;
        lensFlaresController.SetBrighness(flares, brightness);
    }
}
