namespace Strelvora.Game;

/// <summary>Suits a traffic car's model, flares, headlight beam and engine sound to its distance from the camera.</summary>
public sealed class TrafficLods : Component
{
    const int MostSpotLights = 4, FramesPerFlareUpdate = 3;

    // Flares grow from nothing at this distance, so that lamps stay visible far away without glaring nearby.
    const float FlareStart = 10, FlareGrowthPerMetre = 0.02f, LargestRunningFlare = 2, LargestSignalFlare = 3;

    // The beam fades over this share of the nearest level's range.
    const float SpotFadeShare = 0.3f;

    // Seconds of the day cycle. Each car keeps its beam on for a random while longer.
    const int NightEnds = 260, NightBegins = 720, LongestDayOffset = 50;

    const int MiddleGraphics = 1;

    public static int trafficSpotLightsCount;

    public SceneObject lod0 = null!, lod1 = null!, lod2 = null!;
    public float lod1distance = 50, lod2distance = 100;

    /// <summary>The model of the crashed car.</summary>
    public SceneObject? damageLodGameObject;

    public SceneObject customLesnFlaresParent = null!;
    public SceneObject[] customLesnFlaresHighligts = [], customLesnFlaresBrakelights = [];
    public SceneObject[] customLesnFlaresTurnLeft = [], customLesnFlaresTurnRight = [];
    public Light? spotLight;

    AudioSource? engineSound;
    ElementsCar? elements;
    int shownLevel = -1, framesSinceFlares, randomOffsetForDayTime;

    bool IsNight =>
        GameTime.timeOfDay < NightEnds + randomOffsetForDayTime || GameTime.timeOfDay > NightBegins - randomOffsetForDayTime;

    /// <summary>Takes the car over again after a repair.</summary>
    public void EnableAgain() => (shownLevel, Enabled) = (-1, true);

    /// <summary>Shows the crashed model in place of all others, until <see cref="EnableAgain"/>.</summary>
    public void ShowDamaged()
    {
        if (damageLodGameObject is null) return;
        lod0.Active = lod1.Active = lod2.Active = customLesnFlaresParent.Active = false;
        (damageLodGameObject.Active, Enabled) = (true, false);
    }

    protected override void OnFirstFrame()
    {
        spotLight?.Enabled = false;
        if (GraphicsPrefs.Tier.Value == MiddleGraphics) spotLight?.Owner.Active = false;
        randomOffsetForDayTime = Rng.Shared.Range(0, LongestDayOffset);
        GameController.ChangeActiveStateOfObjects(customLesnFlaresHighligts, true);
        engineSound = Get<AudioSource>();
        elements = Get<ElementsCar>();
        damageLodGameObject?.Active = false;
    }

    protected override void OnUpdate()
    {
        SceneObject player = GameController.obj.car;
        SceneObject eye = GameController.obj.currentCamera is { IsDestroyed: false } camera ? camera.Owner : player;
        float distance = Vector3.Distance(Owner.Position, player.Position);
        float distanceToCamera = Vector3.Distance(Owner.Position, eye.Position);

        if (++framesSinceFlares >= FramesPerFlareUpdate) ScaleFlares(distanceToCamera);
        elements?.LightForNight(IsNight);
        spotLight?.Intensity = IsNight ? Maths.Clamp01((lod1distance - distanceToCamera) / (SpotFadeShare * lod1distance)) : 0;

        if (distanceToCamera < lod1distance) Show(0);
        else if (distanceToCamera > lod2distance) Show(2);
        else if (distanceToCamera > lod1distance && distance < lod2distance) Show(1);
    }

    static void Scale(SceneObject[] flares, float scale)
    {
        foreach (SceneObject flare in flares) flare.LocalScale = new Vector3(scale);
    }

    void ScaleFlares(float distanceToCamera)
    {
        framesSinceFlares = 0;
        float growth = MathF.Max((distanceToCamera - FlareStart) * FlareGrowthPerMetre, 0);
        Scale(customLesnFlaresHighligts, MathF.Min(growth, LargestRunningFlare));
        GameController.ChangeActiveStateOfObjects(customLesnFlaresHighligts, true);
        float signalScale = MathF.Min(growth, LargestSignalFlare);
        Scale(customLesnFlaresBrakelights, signalScale);
        Scale(customLesnFlaresTurnLeft, signalScale);
        Scale(customLesnFlaresTurnRight, signalScale);
    }

    void Show(int level)
    {
        if (level == shownLevel) return;
        shownLevel = level;
        (lod0.Active, lod1.Active, lod2.Active) = (level == 0, level == 1, level == 2);
        engineSound?.Enabled = level < 2;
        engineSound?.Volume = VolumePrefs.Traffic.Value;

        bool wantsBeam = level == 0;
        if (spotLight is null || spotLight.Enabled == wantsBeam || (wantsBeam && trafficSpotLightsCount >= MostSpotLights))
            return;
        spotLight.Enabled = wantsBeam;
        trafficSpotLightsCount += wantsBeam ? 1 : -1;
    }
}
