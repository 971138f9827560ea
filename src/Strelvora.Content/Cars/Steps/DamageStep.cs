namespace Strelvora.Content;

/// <summary>Dents, broken glass and loose parts, with the seats kept clear. The car's own mixer plays its crashes.</summary>
static class DamageStep
{
    public static void Add(CarDraft car)
    {
        var rig = new DamageRig(car.Root, car.Model.Parts, car.Model.Colliders[0]) { LampsThrowShards = true };
        VehicleDamageMain damage = car.Root.Add(rig.Build());
        (damage.cockpit, damage.duplicateToPassengerSide) = (true, true);
        (damage.cockpitZonePos, damage.cockpitZoneSize) = (car.Model.Cabin.Eyes + new Vector3(0, -0.35f, 0.25f), 0.55f);
    }
}
