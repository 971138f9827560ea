namespace Strelvora.Game;

/// <summary>The camera button: cycles through the views, remembers the choice and says which camera is in use.</summary>
public sealed class ChangeCamera : Component
{
    public const int Exterior = 0, Interior = 1, Both = 2;

    /// <summary>The chase and interior cameras look backwards.</summary>
    public static bool rearView;

    /// <summary>In a replay, the interior cameras take the passenger's seat.</summary>
    public static bool forcedPassangerMode;

    public bool cameraSelectionMemory;
    public string cameraMemoryPrefsPostfix = "";
    public int cameraSelectionMemoryDefault;
    public int interiorCameraIndex, exteriorCameraIndex;
    public Camera[] cameras = [];

    public int currentCamera { get; private set; }

    IntPref Memory => new("camera" + cameraMemoryPrefsPostfix, cameraSelectionMemoryDefault);

    public void OnClick()
    {
        NextCamera();
        if (cameraSelectionMemory) Memory.Value = currentCamera;
        EnableCurrentCamera(disableFade: false);
    }

    /// <summary>Moves on to the next view that is available, and stays put if there is none.</summary>
    public void NextCamera()
    {
        for (int tried = 0; tried < cameras.Length; tried++)
        {
            currentCamera = (currentCamera + 1) % cameras.Length;
            if (cameras[currentCamera].IsAvailable) return;
        }
    }

    public void EnableInteriorCamera() => CutTo(interiorCameraIndex);

    public void EnableExteriorCamera() => CutTo(exteriorCameraIndex);

    /// <summary>Shows a view without a fade, and without remembering it.</summary>
    public void CutTo(int index)
    {
        if (!Exists(index)) return;
        currentCamera = index;
        EnableCurrentCamera(disableFade: true);
    }

    /// <summary>Makes way for another set of views.</summary>
    public void DisableCameras() => GameController.ChangeActiveStateOfObjects(cameras[currentCamera].cameraObjects, false);

    public void RearView()
    {
        CarCameraScript.cameraToInitialPosition = true;
        rearView = !rearView;
    }

    public void SwitchPassangerMode() => forcedPassangerMode = !forcedPassangerMode;

    public void EnableCurrentCamera(bool disableFade)
    {
        rearView = false;
        Camera view = cameras[currentCamera];
        foreach (Camera other in cameras)
            if (other != view) GameController.ChangeActiveStateOfObjects(other.cameraObjects, false);
        foreach (SceneObject item in view.cameraObjects) Show(item, disableFade);

        GameController game = GameController.obj;
        if (view.forCurrentCameraVariable is { } camera) game.currentCamera = camera;
        GameController.cameraType = view.cameraType;
        GameController.SetShadowCascadeSplitDependsCamera();
        if (game.gameStarted && game.car.Exists()) SetUpCockpit(game, view, disableFade);
    }

    protected override void OnEnable()
    {
        currentCamera = !cameraSelectionMemory ? 0 : Exists(Memory.Value) ? Memory.Value : cameraSelectionMemoryDefault;
        EnableCurrentCamera(disableFade: false);
    }

    static void SetUpCockpit(GameController game, Camera view, bool disableFade)
    {
        SceneObject cockpit = game.car.Require<PlayerCarReferences>().gameCarCamera;
        var seat = cockpit.Require<DriverCamera>();
        seat.passangerMode = view.passangerMode;
        if (view.interiorCamera) Show(cockpit, disableFade);
        else cockpit.Active = false;
        if (view.interiorCamera && view.forCurrentCameraVariable is null) game.currentCamera = seat.camera;
    }

    static void Show(SceneObject item, bool disableFade)
    {
        item.Active = true;
        if (disableFade) item.Get<FadeCamera>()?.ignoreOnce = true;
    }

    bool Exists(int index) => index >= 0 && index < cameras.Length;

    /// <summary>One view.</summary>
    public sealed class Camera
    {
        /// <summary>Seen through the car's own cockpit camera.</summary>
        public bool interiorCamera;

        public bool passangerMode;

        /// <summary><see cref="Exterior"/>, <see cref="Interior"/> or <see cref="Both"/>.</summary>
        public int cameraType;

        /// <summary>Active exactly while this view is in use.</summary>
        public SceneObject[] cameraObjects = [];

        public Engine.Camera? forCurrentCameraVariable;

        /// <summary>The cycle passes this view by while the preference of this name, if there is one, is 0.</summary>
        public string prefsForAvailability = "";

        public bool IsAvailable => prefsForAvailability.Length == 0 || Preferences.GetInt(prefsForAvailability) != 0;
    }
}
