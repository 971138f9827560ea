/*
 * Turns the brake, the night light and the gear into lamp levels for a car that is being driven.
 * OnUpdate fades two levels, one for the brake alone and one that also holds the tail light, then
 * WatchForEmergency may start a flash, and Flash overwrites both levels while it lasts. Apply
 * comes last, as it hands the levels to the materials and flares. BrakeLightTurnOff serves a car
 * that is not driven, for which OnUpdate does nothing.
 */
namespace Strelvora.Game;

/// <summary>The rear lamps of the player's car: half lit at night, full when braking, flashing in an emergency stop.</summary>
public sealed class BrakeLights : Component, ICarControllerReader
{
    const float SecondsPerUnit = 0.05f;

    // An emergency stop: the pedal's travel, the m/s from which it counts and below which it is over, and its seconds.
    const float HardBraking = 0.8f, EmergencySpeed = 11, StoppedSpeed = 3, EmergencyDelay = 0.5f, FlashingAfter = 0.5f;
    const float FlashRate = 7.5f, DimmestFlash = 0.3f, BrightestFlash = 1.1f, StoppedCountRate = 0.3f;

    /// <summary>A shared material that is lit directly.</summary>
    public Material? brakeLights;

    public BrakeLightMaterials[] brakeLightMaterials = [];
    public Flare[] brakeFlares = [], reverseFlares = [];
    public Material? reverseLights;

    /// <summary>The flares show the brake alone, and not the tail light.</summary>
    public bool flaresWorkIndependentOfHeadlights;

    public float maxIntensity = 2, flareMultiplier = 1;
    public bool emergencyBrakeAvailable = true;

    // The brake alone, and the brake together with the tail light.
    float independentIntensityValue, intensityValue;

    bool materialsFinded, forceEmergencyBrake;
    float emergencyBrakeTimer, emergencyBrakeCounter, brakeModificator, brakeModificatorSign;
    Drivetrain? drivetrain;

    public CarController carController { get; set; } = null!;

    LensFlaresController lensFlaresController => Require<LensFlaresController>();
    /// <summary>
    /// The floor for intensityValue: with maxIntensity 2 the tail light rests at 1 by night, which
    /// leaves the upper half for the brake to show.
    /// </summary>
    float minValue => PlayerLight.nightLight ? maxIntensity / 2 : 0;

    static bool IsDriven => GameController.obj is { gameStarted: true } || carselector.carTestMode;

    /// <summary>Sets the lamps of a car that is not being driven.</summary>
    public void BrakeLightTurnOff(bool rearLightOn)
    {
        if (rearLightOn) intensityValue = maxIntensity / 2;
        Apply();
    }

    protected override void OnCreate()
    {
        carController ??= Get<CarController>()!;
        drivetrain = Get<Drivetrain>();
        ShowReverse(false);
        if (!IsDriven) return;
        (intensityValue, independentIntensityValue) = (minValue, 0);
        Apply();
    }

    protected override void OnUpdate()
    {
        if (!IsDriven || !carController.Exists() || drivetrain is null) return;
        // Here gear is an index with reverse at 0, not the gear relative to neutral that the
        // dashboard shows.
        ShowReverse(drivetrain.gear == 0);

        // Moves 20 units a second, so a lamp goes from 0 to a maxIntensity of 2 in 0.1 s.
        float change = (carController.brakeKey ? 1 : -1) * Time.Delta / SecondsPerUnit;
        independentIntensityValue = Maths.Clamp(independentIntensityValue + change, 0, maxIntensity);
        intensityValue = Maths.Clamp(intensityValue + change, minValue, maxIntensity);

        WatchForEmergency(drivetrain.velo);
        if (forceEmergencyBrake) Flash(drivetrain.velo);
        Apply();
    }

    void WatchForEmergency(float speed)
    {
        bool hard = emergencyBrakeAvailable && carController.brakeInput > HardBraking && speed > EmergencySpeed;
        // One frame without hard braking starts the count again, so the 0.5 s must be unbroken.
        emergencyBrakeTimer = hard ? emergencyBrakeTimer + Time.Delta : 0;
        if (emergencyBrakeTimer <= EmergencyDelay || forceEmergencyBrake) return;
        (forceEmergencyBrake, emergencyBrakeTimer, emergencyBrakeCounter) = (true, 0, FlashingAfter);
        (brakeModificator, brakeModificatorSign) = (1, -1);
    }

    void Flash(float speed)
    {
        // The direction comes from the end that was passed, not from a toggle, so a second frame
        // spent outside 0 to 1 cannot turn it back outwards. One sweep takes about 0.13 s.
        if (brakeModificator is > 1 or < 0) brakeModificatorSign = -Maths.Sign(brakeModificator);
        brakeModificator += Time.Delta * FlashRate * brakeModificatorSign;

        // A lifted pedal ends the flashing after 0.5 s, and a stop with the pedal still down after
        // about 1.7 s. Otherwise the counter stands still and the flashing goes on.
        if (carController.brakeInput < HardBraking) emergencyBrakeCounter -= Time.Delta;
        else if (speed < StoppedSpeed) emergencyBrakeCounter -= StoppedCountRate * Time.Delta;
        forceEmergencyBrake = emergencyBrakeCounter >= 0;
        // With maxIntensity 2 this swings between 0.6 and 2.2. Both levels are written, so the
        // ordinary fade carries on from here once the flashing ends.
        intensityValue = independentIntensityValue = maxIntensity * Maths.Lerp(DimmestFlash, BrightestFlash, brakeModificator);
    }

    void ShowReverse(bool on)
    {
        lensFlaresController.SetBrighness(reverseFlares, on ? 1 : 0);
        reverseLights?.Glow(on ? 1 : 0);
    }

    void Apply()
    {
        // Done on first use, because OnCreate returns before Apply for a car that is not driven.
        if (!materialsFinded) FindMaterials();
        foreach (BrakeLightMaterials lamp in brakeLightMaterials)
            lamp.instanceBrakeLightMaterial?.Glow(Level(lamp.workIndependentOfHeadlights));
        brakeLights?.Glow(intensityValue);
        lensFlaresController.SetBrighness(brakeFlares, flareMultiplier * Level(flaresWorkIndependentOfHeadlights));
    }

    float Level(bool brakeAlone) => brakeAlone ? independentIntensityValue : intensityValue;

    void FindMaterials()
    {
        materialsFinded = true;
        foreach (BrakeLightMaterials lamp in brakeLightMaterials)
        {
            // Matched by name. Without a match the lamp gets no copy here, and Apply skips it
            // while that is null.
            int slot = Array.FindIndex(lamp.meshRenderer.Materials, material => material.Name == lamp.material.Name);
            if (slot < 0) continue;
            Material copy = lamp.instanceBrakeLightMaterial = lamp.meshRenderer.OwnMaterial(slot);
            // Glow drives one of these two properties, so a shader with neither is logged.
            if (copy.Has(MaterialProperty.Intensity) || copy.Has(MaterialProperty.EmissionColor)) continue;
            Log.Info($"Material {copy.Name} on Object {lamp.meshRenderer.Owner.Name} configured with shader without "
                + "_Intensity or _EmissionColor property");
        }
    }

    /// <summary>A lamp that is lit on one renderer only, through that renderer's own copy of the material.</summary>
    public sealed class BrakeLightMaterials
    {
        public required Material material;
        public required MeshRenderer meshRenderer;
        public bool workIndependentOfHeadlights;
        public Material? instanceBrakeLightMaterial;
    }
}
