/*
 * Waits for a contact or trigger with a collider tagged as the player, both of which lead to Run.
 * Run frees the dependent parts, hides the listed objects, breaks the hinges that hold to this
 * object's body, and finally removes this component while its object stays. Other code may call
 * Run directly.
 */
namespace Strelvora.Game;

/// <summary>A prop that stands fixed, and costs the solver nothing, until the player breaks it loose.</summary>
public sealed class OnObstacleCollision : Component, IContactListener, ITriggerListener
{
    /// <summary>These become solid, free bodies.</summary>
    public SceneObject[] dependentGameObjects = [];

    /// <summary>Their hinges to this object's body break.</summary>
    public SceneObject[] gameObjectsWithJoints = [];

    public SceneObject[] disableGameObjects = [];

    bool isLoose;

    public void OnContactEnter(in Contact contact) => OnTriggerEnter(contact.Other);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player) Run();
    }

    public void Run()
    {
        // Several touches can arrive close together, and only the first may act.
        if (isLoose) return;
        isLoose = true;
        foreach (SceneObject part in dependentGameObjects) Loosen(part);
        GameController.ChangeActiveStateOfObjects(disableGameObjects, false);
        foreach (SceneObject part in gameObjectsWithJoints)
            foreach (Hinge joint in part.Components.OfType<Hinge>()) BreakIfOwn(joint);
        Destroy();
    }

    static void Loosen(SceneObject part)
    {
        // The colliders turn solid before the body is freed, so that it does not start to move
        // while things pass through it.
        foreach (Collider collider in part.Components.OfType<Collider>()) collider.IsTrigger = false;
        part.Get<Body>()?.Kinematic = false;
    }

    void BreakIfOwn(Hinge joint)
    {
        // Hinges to other bodies hold. If this object has no body, a hinge connected to nothing
        // counts as its own.
        bool isOwn = joint.Connected == Get<Body>();
        Log.Info($"{isOwn}  {Owner.Name}");
        if (!isOwn) return;
        Log.Info($"{isOwn}");
        joint.Destroy();
    }
}
