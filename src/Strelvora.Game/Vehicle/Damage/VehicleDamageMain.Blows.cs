namespace Strelvora.Game;

// What one blow does to the meshes and the parts.
public sealed partial class VehicleDamageMain
{
    // Metres for each unit of a blow's weighted magnitude.
    const float ShatterReach = 0.07f, SwitchOffReach = 0.1f;

    // The pull on a point is one of these times power / distance ^ power. It counts from the faintest, up to the strongest.
    const float VertexPull = 0.001f, PartPull = 0.003f, FaintestPull = 0.001f, StrongestPullPerPower = 0.01f;

    const float WrinklesPerMetre = 100;

    /// <summary>Dents along the blow alone, without the pull towards each mesh's origin that wrinkles it.</summary>
    public bool seamlessDeform;

    public bool usePerlinNoise = true, calculateNormals = true;

    DentedMesh[] dentedMeshes = [];

    public override void FinalizeDamage()
    {
        foreach (DentedMesh mesh in dentedMeshes) mesh.Finish(calculateNormals);
    }

    protected override void Suffer(in Blow blow)
    {
        if (dentedMeshes.Length == 0) dentedMeshes = [.. deformMeshes.Select(renderer => new DentedMesh(renderer))];

        float magnitude = MathF.Min(blow.Force.Length(), maxCollisionMagnitude);
        float share = blow.Squareness(Owner.Position) * blow.Weight;
        var impact = new Impact(blow, Blow.Power(magnitude), Blow.Power(damageFactor * magnitude), share, magnitude * share);
        if (!(impact.Strength > 0)) return;

        foreach (DentedMesh mesh in dentedMeshes)
        {
            mesh.Shatterable?.ShatterIfHit(blow.Point, ShatterReach * impact.Strength, impact.Strength);
            Dent(mesh, impact);
        }
        foreach (SceneObject part in disabledParts)
            if (Vector3.Distance(part.Position, blow.Point) < SwitchOffReach * impact.Strength) part.Active = false;
        foreach (SceneObject part in displaceParts) Displace(part, impact);
    }

    void Dent(DentedMesh mesh, in Impact impact)
    {
        SceneObject space = mesh.Renderer.Owner;
        Vector3 point = space.PointToLocal(impact.Blow.Point), direction = impact.Blow.Direction;
        float reach = MathF.Pow(VertexPull * impact.Power / FaintestPull, 1 / impact.Power);
        if (mesh.Renderer.Mesh is not { } shown || shown.Bounds.DistanceTo(point) >= reach) return;

        Vector3 push = space.DirectionToLocal(impact.Blow.LimitedForce).LimitedTo(impact.Depth);
        (Vector3 driver, Vector3 passenger) = (space.PointToLocal(DriverSeat), space.PointToLocal(PassengerSeat));
        Matrix4x4 toSeams = Matrix4x4.Identity;
        if (mesh.Shatterable?.seamKeeper is { } keeper && Matrix4x4.Invert(keeper.WorldMatrix, out Matrix4x4 toKeeper))
            toSeams = space.WorldMatrix * toKeeper;

        foreach (ref Vector3 vertex in mesh.Edit())
        {
            float distance = Vector3.Distance(vertex, point);
            if (distance >= reach) continue;
            Vector3 wrinkle = seamlessDeform ? Vector3.Zero : Wrinkle(Vector3.Transform(vertex, toSeams), direction);
            vertex += Exposure(vertex, driver, passenger) * impact.Share * impact.Pull(VertexPull, distance) * (push - wrinkle);
        }
    }

    Vector3 Wrinkle(Vector3 place, Vector3 direction) => direction.ProjectedOn(place)
        * (usePerlinNoise ? 1 + Noise.Gradient(WrinklesPerMetre * place.X, WrinklesPerMetre * place.Y) : 1);

    void Displace(SceneObject part, in Impact impact)
    {
        float pull = impact.Pull(PartPull, Vector3.Distance(part.Position, impact.Blow.Point));
        if (pull == 0) return;
        float exposure = Exposure(part.Position, DriverSeat, PassengerSeat);
        Vector3 step = exposure * impact.Share * pull * impact.Blow.LimitedForce.LimitedTo(impact.Power);
        part.Position += step / 2;
        part.Parent?.Get<DetachablePart>()?.Strain(exposure * impact.Strength, step);
    }

    /// <param name="Depth">The longest push on a vertex, before its pull scales it.</param>
    /// <param name="Share">How much of the blow counts, by its angle and its weight.</param>
    /// <param name="Strength">The magnitude times that share.</param>
    readonly record struct Impact(Blow Blow, float Power, float Depth, float Share, float Strength)
    {
        public float Pull(float scale, float distance) =>
            scale * Power / MathF.Pow(distance, Power) is > FaintestPull and var pull
                ? MathF.Min(pull, StrongestPullPerPower * Power)
                : 0;
    }
}
