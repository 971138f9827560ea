using Jitter2.LinearMath;

namespace Strelvora.Engine;

public sealed partial class Body
{
    const float SmallestMass = 1e-4f;

    // Inertia per kilogram, in m²: that of a body without colliders, and the least that the solver is given.
    const float UnshapedGyration = 1, SmallestGyration = 1e-4f;

    Vector3? chosenCenter, chosenInertia;
    Vector3 centerOfMass, inertia;
    Vector3 shapeCenter, shapeGyration;
    bool massIsStale = true, shapeIsStale = true;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            massIsStale |= field != value;
            field = MathF.Max(value, SmallestMass);
        }
    } = 1;

    /// <summary>In metres along the object's own axes. The centre of the solid colliders, until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get => Settle().centerOfMass;
        set => (chosenCenter, massIsStale) = (value, massIsStale || value != centerOfMass);
    }

    /// <summary>
    /// In kg m² about the object's own axes. That of the solid colliders filled with the mass, until it is set.
    /// </summary>
    public Vector3 Inertia
    {
        get => Settle().inertia;
        set => (chosenInertia, massIsStale) = (value, massIsStale || value != inertia);
    }

    public Vector3 WorldCenterOfMass => Owner.Position + Owner.Rotation * CenterOfMass;

    internal void CollidersChanged() => massIsStale = shapeIsStale = true;

    /// <summary>Brings the centre of mass and the inertia up to date, here and in the solver.</summary>
    internal Body Settle()
    {
        if (!massIsStale && solid is not null) return this;
        if (shapeIsStale || solid is null) MeasureColliders();
        massIsStale = shapeIsStale = false;

        Vector3 oldCenter = centerOfMass;
        centerOfMass = chosenCenter ?? shapeCenter;
        inertia = Vector3.Max(chosenInertia ?? shapeGyration * Mass, new Vector3(SmallestGyration * Mass));
        if (solid is null) return this;

        var inverse = new JSymmetricMatrix { M11 = 1 / inertia.X, M22 = 1 / inertia.Y, M33 = 1 / inertia.Z };
        solid.SetMassInertia(inverse, 1 / Mass, setAsInverse: true);
        if (centerOfMass == oldCenter) return this;

        // The library's bodies have their origin at the centre of mass, so the shapes have to shift the other way.
        MoveSolid();
        foreach (Collider collider in Owner.GetAllBelow<Collider>()) collider.Place();
        return this;
    }

    /// <summary>Takes each solid collider as the evenly filled box around it.</summary>
    void MeasureColliders()
    {
        (float volume, Vector3 moment, Vector3 squares) = (0, default, default);
        foreach (Collider collider in Owner.GetAllBelow<Collider>())
        {
            if (!collider.Enabled || collider.IsTrigger || collider.FindBody() != this) continue;
            Bounds box = collider.LocalBounds.Transformed(collider.PlacementOn(Owner));
            float part = box.Size.X * box.Size.Y * box.Size.Z;
            volume += part;
            moment += box.Center * part;
            squares += (box.Center * box.Center + box.Size * box.Size / 12) * part;
        }

        (shapeCenter, shapeGyration) = (Vector3.Zero, new Vector3(UnshapedGyration));
        if (volume <= 0) return;
        shapeCenter = moment / volume;
        Vector3 spread = squares / volume - shapeCenter * shapeCenter;
        shapeGyration = new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
    }
}
