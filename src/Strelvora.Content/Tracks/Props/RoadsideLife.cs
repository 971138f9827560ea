namespace Strelvora.Content;

/// <summary>What stands beside a road and is never quite the same twice: parked cars, bins, deliveries and roadworks.</summary>
public static class RoadsideLife
{
    extension(Site site)
    {
        /// <summary>Fills bays, given in metres along a straight line, with cars that face its way.</summary>
        public void ParkedCars(Centreline strip, params float[] bays)
        {
            float middle = bays.Average();
            var group = new SceneObject("Parked cars");
            group.Add(new RandomTrafficStatic { line = [.. bays.Select(along => Bay(along - middle))] });
            site.Put(strip.Pose(middle), () => site.Attach(group));

            RandomTrafficStatic.Line Bay(float z)
            {
                SceneObject bay = group.AddChild("Bay", Vector3.Forward * z);
                return new() { element = [bay.AddChild(Car()), bay.AddChild(Car())] };
            }

            SceneObject Car() => TrafficTemplates.Parked(site.Rng);
        }

        /// <summary>Bins put out, goods just delivered, or nothing.</summary>
        public void Clutter() => site.Attach(Props.OneOf(
            Props.Repairable("Bins", Props.Bin().At(0, -0.5f).Askew(), Props.Bin().At(0.1f, 0.5f).Askew()),
            Props.Repairable("Delivery", Props.Crate().At(0, 0).Askew(), Props.Drum().At(0.2f, 1.3f)),
            new SceneObject("Swept")));

        /// <summary>Every other time, closes some 25 m of a strip that is 2 m wide and centred on the origin.</summary>
        public void Roadworks() => site.Attach(Props.OneOf(
            Props.Repairable("Roadworks",
            [
                Props.SwingingSign().At(0.2f, -15), Props.RoadBarrier().At(0.1f, 0), Props.Drum().At(0.3f, 4),
                .. Enumerable.Range(0, 7).Select(i => Props.Cone().At(MathF.Max(0.6f - i * 0.45f, -0.6f), i * 3.2f - 11)),
            ]),
            new SceneObject("Clear")));
    }
}
