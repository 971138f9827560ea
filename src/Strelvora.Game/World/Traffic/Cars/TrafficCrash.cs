/*
 * Swaps a traffic car between whole and wrecked by changing its body, colliders, tags, lights and
 * damage model. A contact with a car or a wreck leads to MakeCrashed, and Restore puts back what
 * OnCreate recorded. Parked cars take a longer path: they wait as triggers, DisableTrigger makes
 * them solid and free to move when a car comes near, and RepairStaticCar returns them to their bay
 * once the player is far away. A moving car is not repaired here, so its caller must call Restore.
 */
namespace Strelvora.Game;

/// <summary>Turns a traffic car into a wreck when a car hits it, and back into a whole car when it is out of sight.</summary>
public sealed class TrafficCrash : Component, IContactListener, ITriggerListener
{
    // Kilograms. A wreck is light, so that the player's car shoves it aside.
    const float WreckMass = 500, ParkedWreckMass = 1000;
    const float ParkedRepairDistance = 150;

    public Collider[] collidersWithPhysicsMaterials = [];
    public SurfaceMaterial? physicsMaterialAfterCrash;
    public SceneObject[] disableAfterCrash = [];
    public bool crashed;

    trafic? traficScript;
    Body body = null!;
    bool isParked;
    float wholeMass;
    (Collider Collider, SurfaceMaterial? Material, string Tag)[] wholeColliders = [];

    public void OnContactEnter(in Contact contact)
    {
        SceneObject other = contact.OtherObject;
        // A wreck passes the crash on, but another object tagged DisCrash does not.
        if (IsCar(other) || (other.Tag == Tags.DisCrash && other.Get<TrafficCrash>() is { crashed: true })) MakeCrashed();
    }

    public void OnTriggerEnter(Collider other)
    {
        // The trigger only makes the car solid; the wreck is made by the contact that may follow.
        if (IsCar(other.Owner)) DisableTrigger();
    }

    public void MakeCrashed()
    {
        // Clears just the rotation flags, so a moving car keeps any frozen position axes; Release
        // clears them all for a parked one.
        body.Frozen &= ~Freeze.Rotation;
        body.Mass = isParked ? ParkedWreckMass : WreckMass;
        if (isParked) Release();
        crashed = true;
        traficScript?.Crash();

        Get<TrafficLods>()?.ShowDamaged();
        // With no crash material set, each collider keeps its own.
        foreach (Collider collider in collidersWithPhysicsMaterials)
            collider.Material = physicsMaterialAfterCrash ?? collider.Material;
        GameController.ChangeActiveStateOfObjects(disableAfterCrash, false);
    }

    /// <summary>A parked car is only a trigger until something comes to hit it.</summary>
    public void DisableTrigger()
    {
        if (!isParked) return;
        SetTriggers(false);
        Release();
    }

    public void MakeStaticTrafficCrashed()
    {
        // Triggers go off first, because MakeCrashed frees the body but leaves the colliders as
        // triggers, which would not hold it up on the road.
        DisableTrigger();
        MakeCrashed();
    }

    /// <summary>Undoes all that a crash does to the car itself; where it stands and how it is moved are the caller's.</summary>
    public void Restore()
    {
        Get<VehicleDamageMain>()?.Repair();
        (crashed, body.Mass) = (false, wholeMass);
        // Tags are put back too, as a collider's owner may have been retagged since OnCreate.
        foreach (var (collider, material, tag) in wholeColliders) (collider.Material, collider.Owner.Tag) = (material, tag);
        GameController.ChangeActiveStateOfObjects(disableAfterCrash, true);

        // The rest concerns only cars that have a TrafficLods.
        if (Get<TrafficLods>() is not { } lods) return;
        lods.EnableAgain();
        lods.damageLodGameObject?.Active = false;
        lods.customLesnFlaresParent.Active = !isParked;
    }

    public void RepairStaticCar()
    {
        if (!isParked) return;
        // Made a trigger and kinematic again before it is moved, so that it neither falls nor
        // pushes anything in its bay.
        SetTriggers(true);
        (body.Kinematic, body.UsesGravity) = (true, false);
        Restore();
        if (Get<RandomTransformState>() is { runned: true } bay)
            (Owner.LocalPosition, Owner.LocalAngles) = (bay.lastLocalPosition, bay.lastlocalEuler);
        // Hands the new pose to physics at once instead of leaving the colliders where the wreck
        // lay.
        Physics.PushPoses();
    }

    protected override void OnCreate()
    {
        body = Require<Body>();
        // Recorded at creation, before a crash can change the mass, materials or tags that Restore
        // relies on.
        wholeMass = body.Mass;
        wholeColliders = [.. collidersWithPhysicsMaterials.Select(collider => (collider, collider.Material, collider.Owner.Tag))];
    }

    protected override void OnEnable()
    {
        // A wreck that comes back into use is mended whatever its distance, if it is parked.
        if (crashed) RepairStaticCar();
    }

    protected override void OnFirstFrame()
    {
        traficScript = Owner.GetAbove<trafic>();
        isParked = Require<ElementsCar>().staticTrafficCar;
        if (isParked) SetTriggers(true);
    }

    protected override void OnStep()
    {
        // Measured from the wreck's present place, not its bay: at 149 it stays, at 150 it is
        // repaired.
        if (crashed && isParked && Vector3.Distance(Owner.Position, GameController.obj.car.Position) >= ParkedRepairDistance)
            RepairStaticCar();
    }

    static bool IsCar(SceneObject other) => other.Tag is Tags.Player or Tags.Car;

    void Release() => (body.Kinematic, body.UsesGravity, body.Interpolate, body.Frozen) = (false, true, true, Freeze.None);

    void SetTriggers(bool on)
    {
        foreach (Collider collider in collidersWithPhysicsMaterials) collider.IsTrigger = on;
    }
}
