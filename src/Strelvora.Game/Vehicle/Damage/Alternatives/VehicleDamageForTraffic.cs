/*
 * Filters contacts by tag, speed and a cooldown, then applies damage at a few of their points. For
 * a blow, Suffer first tries to shatter the glass of the meshes, then strains or knocks the
 * detachable parts by their distance from the point. The cooldown, hitTime, is set by a contact
 * and runs down in physics steps.
 */
namespace Strelvora.Game;

/// <summary>A cheaper damage model: only the player's car harms it, and it loses glass and parts but never dents.</summary>
public sealed class VehicleDamageForTraffic : VehicleDamage, IContactListener
{
    const int LoosenedLayer = 10;
    const float ShatterReach = 0.075f, PartPull = 0.01f, FaintestPull = 0.0001f;

    public int maxCollisionPoints = 2;

    /// <summary>Seconds after a contact in which no other counts.</summary>
    public float collisionTimeGap = 0.1f;

    float hitTime;

    public void OnContactEnter(in Contact contact)
    {
        Vector3 velocity = contact.RelativeVelocity;
        if (contact.OtherObject.Tag != Tags.Player || hitTime > 0 || damageFactor * velocity.LengthSquared() <= 1) return;
        hitTime = collisionTimeGap;
        Log.Info(nameof(OnContactEnter));
        ShowDestructibleModel();
        // At least one point is used even if maxCollisionPoints is 0; with 2, a contact of four
        // points gives its first two.
        foreach (ContactPoint at in contact.Points[..Math.Clamp(maxCollisionPoints, 1, contact.Points.Length)])
            ApplyDamage(at, velocity, maxCollisionMagnitude);
    }

    protected override void OnStep() => hitTime = MathF.Max(hitTime - Time.Step, 0);

    protected override void Suffer(in Blow blow)
    {
        float magnitude = damageFactor * MathF.Min(blow.Force.Length(), maxCollisionMagnitude), power = Blow.Power(magnitude);
        float squareness = blow.Squareness(Owner.Position), strength = magnitude * squareness;
        foreach (MeshRenderer mesh in deformMeshes)
            mesh.Get<ShatterPart>()?.ShatterIfHit(blow.Point, ShatterReach * strength, strength);

        Vector3 push = squareness * blow.LimitedForce.LimitedTo(power);
        foreach (SceneObject part in displaceParts)
        {
            // Power is both scale and exponent, so a strong blow fades faster: at power 1 the pull
            // is 0.02 at half a metre and 0.005 at two. Very near the point it grows without
            // bound, hence the caps below.
            float distance = Vector3.Distance(part.Position, blow.Point), pull = PartPull * power / MathF.Pow(distance, power);
            if (!(pull > FaintestPull) || DetachableOf(part) is not { } detachable) continue;

            // Read before the blow, which may detach the part, so that the layer changes only when
            // this blow leaves it on a hinge.
            bool wasAttached = !detachable.detached;
            if (detachable.Owner == part)
                Knock(detachable, magnitude / MathF.Max(distance, 1), 10 * MathF.Min(pull, 0.001f * power) * push);
            else detachable.Strain(strength, MathF.Min(pull, PartPull * power) * push);
            if (wasAttached && detachable.hinge.Exists()) detachable.Owner.Layer = LoosenedLayer;
        }
    }

    /// <summary>A part that is hit itself breaks off sooner than it loosens, and gives way visibly if it does loosen.</summary>
    static void Knock(DetachablePart part, float force, Vector3 push)
    {
        (part.displacePosition, part.needToSmoothDisplace) = (push, true);
        // Breaking is tested first, unlike in Strain: with looseForce 10 and breakForce 25, a
        // force of 30 tears the part off here but only loosens it there.
        if (force > part.breakForce) part.Detach(makeJoint: false);
        else if (part.IsLoosenedBy(force)) part.Detach(makeJoint: true);
    }
}
