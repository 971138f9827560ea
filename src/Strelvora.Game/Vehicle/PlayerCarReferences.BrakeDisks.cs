namespace Strelvora.Game;

// The brake disks glow as they heat up.
public sealed partial class PlayerCarReferences
{
    // In a drive the car waits this many frames for the wheels that it is to keep.
    const int FramesBeforeBrakeDiskSetup = 30;

    // Per second and km/h.
    const float DiskCooling = 0.0015f, DiskHeating = 0.005f;
    const float HottestDisk = 0.5f, RearDiskShare = 0.5f;

    /// <summary>Front left, front right, rear left, rear right; empty until they have been looked up.</summary>
    Material?[] brakeDisks = [];

    int frameCounterBeforeBrakeDiskSetup;

    public float temperatureOfBrakeDisks { get; private set; }

    public void SetupBrakeDiskMaterials() => brakeDisks = [.. Require<Axles>().allWheels.Take(4).Select(DiskMaterialOf)];

    protected override void OnUpdate()
    {
        bool mayLookUp =
            GameController.obj is not { gameStarted: true } || ++frameCounterBeforeBrakeDiskSetup > FramesBeforeBrakeDiskSetup;
        if (brakeDisks.Length == 0 && mayLookUp) SetupBrakeDiskMaterials();

        float speed = Require<Drivetrain>().currentspeed, brake = Require<CarDynamics>().carController.brake;
        float change = speed * brake * DiskHeating - Maths.Clamp(speed, 50, 150) * DiskCooling;
        temperatureOfBrakeDisks = Maths.Clamp(temperatureOfBrakeDisks + change * Time.Delta, 0, HottestDisk);
        for (int i = 0; i < brakeDisks.Length; i++)
            brakeDisks[i]?.EmissionColor = Color.Red * (temperatureOfBrakeDisks * (i < 2 ? 1 : RearDiskShare));
    }

    // A disk has one material.
    static Material? DiskMaterialOf(Wheel wheel) =>
        wheel.model?.GetBelow<CustomTireHeight>()?.brakeDisk?.Get<MeshRenderer>()?.OwnMaterial();
}
