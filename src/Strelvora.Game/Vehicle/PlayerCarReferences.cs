namespace Strelvora.Game;

/// <summary>On the root of every player car: what others need to find on it, and the rule of what counts as a crash.</summary>
public sealed partial class PlayerCarReferences : Component
{
    /// <summary>The camera rig inside the car.</summary>
    public SceneObject gameCarCamera = null!;

    /// <summary>The driver's arms, as seen from the seat.</summary>
    public SceneObject? hands;

    public SceneObject? characterSpawnPosition;

    /// <summary>Carries the car's <c>DashBoard</c>.</summary>
    public SceneObject dashboard = null!;

    /// <summary>A child of the root that marks the underside of the tyres.</summary>
    public SceneObject bottomPoint = null!;

    /// <summary>Width, height and length in metres.</summary>
    public Vector3 carSize = new(3, 1.5f, 5);

    public Material bodyColorMaterial = null!, windowsMaterial = null!;
    public Material[] wheelsRimMaterials = [];

    /// <summary>How high above the ground the root lies when the car stands with its springs partly loaded.</summary>
    public float StandingHeight => Require<Axles>().frontAxle.suspensionTravel / 3 - bottomPoint.LocalPosition.Y;

    protected override void OnCreate() => CreateCharacter();
}
