namespace Strelvora.Game;

/// <summary>Runs the one scene: rests in the main menu, sets a drive up and carries it to its end.</summary>
public sealed partial class GameController : Component
{
    public const float MilesPerKilometre = 0.6213f;

    public static GameController obj = null!;

    /// <summary>One of <see cref="GameModes"/>.</summary>
    public static int gameMode;

    /// <summary>Above 0 while the scene is being reloaded to restart a drive.</summary>
    public static int restartStatus;

    /// <summary>0 exterior, 1 interior, 2 both.</summary>
    public static int cameraType;

    /// <summary>0 low, 1 middle, 2 high.</summary>
    public static int graphics;

    /// <summary>The steering source: 0 buttons, 1 tilt, 2 wheel.</summary>
    public static int controlsOfCar;

    public static bool sliderThrottleOfCar;
    public static bool imperialSystem;
    public static bool dynamicSlowMotion;

    /// <summary>The time scale that the automatic slow motion asks for, 0.7 to 1.</summary>
    public static float dynamicSlowMotionValue;

    public static event Action? changedCameraFar;
    public static event Action? changedPostProcessingQuality;

    /// <summary>The chase camera's object.</summary>
    public SceneObject backCamera = null!;

    /// <summary>A drive runs; stays set until the scene is reloaded.</summary>
    public bool gameStarted;

    public bool testDrive;

    /// <summary>The car on the turntable, which becomes the car that is driven.</summary>
    public SceneObject car { get; set; } = null!;

    /// <summary>The camera rig inside the driven car.</summary>
    public SceneObject? selectedCarCamera { get; private set; }

    protected override void OnCreate()
    {
        obj = this;
    }

    public void Crash() { }

    public void GiveWay() { }

    public void SetShadowCascadeSplitDependsCamera() { }

    public void SetupGraphicsQuality() => changedCameraFar?.Invoke();

    public void SetupPostProcessingQuality() => changedPostProcessingQuality?.Invoke();

    public static void ChangeActiveStateOfObjects(SceneObject[] objects, bool state)
    {
        foreach (SceneObject item in objects) item.Active = state;
    }

    public static void ChangeRenderStateOfRenderers(MeshRenderer[] renderers, bool state)
    {
        foreach (MeshRenderer renderer in renderers) renderer.Enabled = state;
    }
}
