namespace Strelvora.Game;

/// <summary>On every traffic car: the parts that whatever drives it needs to find.</summary>
public sealed class ElementsCar : Component
{
    public const string TurnLeft = "turnLeft", TurnRight = "turnRight", StopLight = "stopLight", HeadLight = "headLight";

    // By night the head lamps glow, and the tail lamps at a share of what braking gives them.
    const float NightHeadLamps = 1, NightTailLamps = 0.35f;

    static readonly PropertySet emissionOffPropertyBlock = Emission(0);
    static readonly PropertySet nightHeadLamps = Emission(NightHeadLamps), nightTailLamps = Emission(NightTailLamps);

    PropertySet stopLamps = emissionOffPropertyBlock;

    /// <summary>Turned about their own x axis.</summary>
    public SceneObject[] rotatableWheels = [];

    /// <summary>What other traffic sees of this car.</summary>
    public BoxCollider presenceCollider = null!;

    public LightsRenderer[] lightsRenderer = [];

    /// <summary>Children of the car, on the ground under its axles.</summary>
    public SceneObject bottomPointFront = null!, bottomPointRear = null!;

    /// <summary>A parked car.</summary>
    public bool staticTrafficCar;

    /// <summary>The head and tail lamps are lit for the dark.</summary>
    public bool litForNight { get; private set; }

    /// <summary>What a lamp's material is overlaid with to shine at a strength.</summary>
    public static PropertySet Emission(float strength)
    {
        var block = new PropertySet();
        block.Set(MaterialProperty.Emission, strength);
        return block;
    }

    public void SetPropertyBlock(PropertySet block, string lamp)
    {
        if (lamp == StopLight) block = TailLamps(stopLamps = block);
        Overlay(block, lamp);
    }

    /// <summary>Lights the head and tail lamps for the night, or puts them out for the day. A parked car stays dark.</summary>
    public void LightForNight(bool night)
    {
        if (night == litForNight || staticTrafficCar) return;
        litForNight = night;
        Overlay(night ? nightHeadLamps : emissionOffPropertyBlock, HeadLight);
        Overlay(TailLamps(stopLamps), StopLight);
    }

    // The stop lamps are the tail lamps too: by night they never go quite dark.
    PropertySet TailLamps(PropertySet stop) =>
        litForNight && stop.GetFloat(MaterialProperty.Emission, 0) < NightTailLamps ? nightTailLamps : stop;

    void Overlay(PropertySet block, string lamp)
    {
        foreach (LightsRenderer entry in lightsRenderer)
            if (entry.SlotOf(lamp) is { } slot && slot < entry.lightsRenderer.Materials.Length)
                entry.lightsRenderer.SetOverrides(slot, block);
    }

    protected override void OnFirstFrame()
    {
        if (!staticTrafficCar) return;
        foreach (string lamp in (ReadOnlySpan<string>)[TurnLeft, TurnRight, StopLight, HeadLight])
            Overlay(emissionOffPropertyBlock, lamp);

        TrafficLods lods = Require<TrafficLods>();
        GameController.ChangeActiveStateOfObjects([.. lods.customLesnFlaresTurnLeft, .. lods.customLesnFlaresTurnRight], false);
        lods.customLesnFlaresParent.Active = false;
        lods.spotLight?.Owner.Active = false;
    }

    /// <summary>A renderer with the material slots of its lamps; a lamp that it lacks has none.</summary>
    public sealed class LightsRenderer
    {
        public MeshRenderer lightsRenderer = null!;
        public int? headLightMaterialIndex, turnLeftLightMaterialIndex, turnRightLightMaterialIndex, stopLightMaterialIndex;

        public int? SlotOf(string lamp) => lamp switch
        {
            TurnLeft => turnLeftLightMaterialIndex,
            TurnRight => turnRightLightMaterialIndex,
            StopLight => stopLightMaterialIndex,
            HeadLight => headLightMaterialIndex,
            _ => null,
        };
    }
}
