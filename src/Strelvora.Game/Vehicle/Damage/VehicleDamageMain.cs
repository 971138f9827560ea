namespace Strelvora.Game;

/// <summary>The collision damage of a car, the player's or one of the traffic.</summary>
public sealed partial class VehicleDamageMain : Component, IContactListener
{
    /// <summary>A contact counts when its squared relative speed, in m²/s², exceeds this.</summary>
    public float minCollisionMagnitude = 1;

    /// <summary>When not empty, only contacts with objects of this tag count.</summary>
    public string tagFilter = "";

    public bool disableDamage;

    /// <summary>A contact has counted since the last repair.</summary>
    public bool crashed { get; private set; }

    public void OnContactEnter(in Contact contact) => crashed |= Counts(contact);

    public void Repair() => crashed = false;

    bool Counts(in Contact contact)
    {
        SceneObject other = contact.OtherObject;
        if (contact.RelativeVelocity.LengthSquared() <= minCollisionMagnitude || (tagFilter != "" && other.Tag != tagFilter))
            return false;
        bool wreckAmongTraffic = Get<TrafficCrash>() is { crashed: true } && other.Get<TrafficCrash>() is not null;
        return (other.Tag != Tags.DisCrash || wreckAmongTraffic) && !disableDamage && Get<Body>() is not { Kinematic: true };
    }
}
