namespace Strelvora.Game;

/// <summary>The collision damage of a car, the player's or one of the traffic: dents, broken glass and loose parts.</summary>
public sealed partial class VehicleDamageMain : VehicleDamage, IContactListener
{
    // How heavy a blow is: from scenery, from each kilogram of another body, and from the lightest thing.
    const float SceneryWeight = 0.7f, WeightPerKilogram = 0.001f, LeastWeight = 0.3f;

    const float VolumePerSpeed = 0.1f;

    public AudioSource? crashSnd;
    public AudioClip[] crashClips = [];
    public ParticleEmitter? sparks;

    /// <summary>A contact counts when its squared relative speed, in m²/s², exceeds this.</summary>
    public float minCollisionMagnitude = 1;

    public int maxCollisionPoints = 1;

    /// <summary>The objects that a blow close by switches off.</summary>
    public SceneObject[] disabledParts = [];

    /// <summary>When not empty, only contacts with objects of this tag count.</summary>
    public string tagFilter = "";

    public bool disableDamage;

    /// <summary>A contact has counted since the last repair.</summary>
    public bool crashed { get; private set; }

    public void OnContactEnter(in Contact contact)
    {
        if (!Counts(contact)) return;
        crashed = true;
        ShowDestructibleModel();

        Vector3 velocity = contact.RelativeVelocity;
        PlayEffects(contact.Points[0], velocity);
        float weight =
            contact.Other.Body is { } other ? Maths.Clamp(WeightPerKilogram * other.Mass, LeastWeight, 1) : SceneryWeight;
        foreach (ContactPoint at in contact.Points[..Math.Clamp(maxCollisionPoints, 1, contact.Points.Length)])
            Take(new Blow(at.Point, velocity, maxCollisionMagnitude, at.Normal, weight));
        FinalizeDamage();
    }

    public void Repair()
    {
        if (!crashed) return;
        crashed = false;
        foreach (DentedMesh mesh in dentedMeshes) mesh.Repair();
        PutPartsBack();
        foreach (SceneObject part in disabledParts) part.Active = true;
    }

    protected override void OnFirstFrame()
    {
        if (Get<Axles>() is not { } axles) return;
        SceneObject[] flares = [.. Owner.GetAllBelow<Flare>().Select(flare => flare.Owner)];
        displaceParts = [.. displaceParts, .. axles.allWheels.Select(wheel => wheel.Owner), .. flares];
        disabledParts = [.. disabledParts, .. flares];
    }

    bool Counts(in Contact contact)
    {
        SceneObject other = contact.OtherObject;
        if (contact.RelativeVelocity.LengthSquared() <= minCollisionMagnitude || (tagFilter != "" && other.Tag != tagFilter))
            return false;
        bool wreckAmongTraffic = Get<TrafficCrash>() is { crashed: true } && other.Get<TrafficCrash>() is not null;
        return (other.Tag != Tags.DisCrash || wreckAmongTraffic) && !disableDamage && Get<Body>() is not { Kinematic: true };
    }

    void PlayEffects(ContactPoint at, Vector3 velocity)
    {
        float volume = Maths.Clamp01(VolumePerSpeed * velocity.Length()) * VolumePrefs.Collision.Value;
        if (crashClips.Length > 0) crashSnd?.PlayOnce(Rng.Shared.Pick(crashClips), volume);
        sparks?.Owner.SetPose(at.Point, Quaternion.Facing(velocity, at.Normal));
        sparks?.Burst();
    }
}
