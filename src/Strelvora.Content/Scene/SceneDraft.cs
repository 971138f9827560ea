namespace Strelvora.Content;

/// <summary>
/// The scene while it is being built; nothing in it runs yet. A feature sets the controller's fields that concern it and
/// adds its widgets to the lists here. The screens are laid out around them last.
/// </summary>
public sealed class SceneDraft
{
    public SceneDraft()
    {
        Controller = Add("GameController").Add<GameController>();
        Garage = Add("CarSelector").Add<carselector>();
        DriveObjects = Add("Objects");
        DriveObjects.Active = false;
        Controller.carSelector = Garage;
        Controller.objects = DriveObjects;
        Controller.universalAudioSource = Controller.Owner.Add<AudioSource>();
        Controller.panelRotate = UiKit.Box("PanelRotate").Hidden();
    }

    public List<SceneObject> Roots { get; } = [];
    public GameController Controller { get; }
    public carselector Garage { get; }

    /// <summary>Inactive until a drive starts: the parent of the drive's cameras and of its track.</summary>
    public SceneObject DriveObjects { get; }

    /// <summary>The main menu. Its home page shows <see cref="MenuButtons"/> below "Drive"; icons go in a corner.</summary>
    public PageGroup Menu { get; } = new("MainMenu");
    public List<SceneObject> MenuButtons { get; } = [];
    public List<SceneObject> MenuIcons { get; } = [];

    /// <summary>Opens the mode screen. It is set last, so look it up at the click.</summary>
    public Action? ChooseMode { get; set; }

    /// <summary>The cards of the mode screen.</summary>
    public List<SceneObject> ModeCards { get; } = [];

    /// <summary>The pause menu. Its home page shows <see cref="PauseButtons"/> between "Resume" and "Restart".</summary>
    public PageGroup Pause { get; } = new("Pause");
    public List<SceneObject> PauseButtons { get; } = [];

    /// <summary>Shown above "Restart" when the lives are spent.</summary>
    public List<SceneObject> GameOverButtons { get; } = [];

    /// <summary>The row of small buttons beside the pause button.</summary>
    public List<SceneObject> DriveIcons { get; } = [];

    /// <summary>Anchored to the screen, and shown and hidden with the top bar.</summary>
    public List<SceneObject> Readouts { get; } = [];

    /// <summary>Anchored to the screen, and shown and hidden with the driving controls.</summary>
    public List<SceneObject> Controls { get; } = [];

    /// <summary>Anchored to the screen above all else but the loading screen: hints and dialogs that show themselves.</summary>
    public List<SceneObject> Dialogs { get; } = [];

    /// <summary>Menu objects that go when a drive starts.</summary>
    public List<SceneObject> MenuOnly { get; } = [];

    /// <summary>Adds a top object.</summary>
    public SceneObject Add(SceneObject root)
    {
        Roots.Add(root);
        return root;
    }

    public SceneObject Add(string name) => Add(new SceneObject(name));
}
