namespace Strelvora.Content;

/// <summary>An outline seen from above: straight sides, and ends that bow over some depth.</summary>
/// <param name="Squareness">2 makes the ends elliptic; more makes them flatter, with tighter corners.</param>
readonly record struct Plan(float HalfWidth, float Front, float Back, float FrontBow, float BackBow, float Squareness)
{
    /// <summary>The point at a station of <see cref="Dome.Stations"/>, at height 0.</summary>
    public Vector3 At(float station)
    {
        (float sideFront, float sideBack) = (Front - FrontBow, Back + BackBow);
        if (station is >= 1 and <= 2) return new(HalfWidth, 0, float.Lerp(sideFront, sideBack, station - 1));

        (float sin, float cos) = float.SinCosPi((station < 1 ? station : 3 - station) / 2);
        float reach = MathF.Pow(MathF.Pow(sin, Squareness) + MathF.Pow(cos, Squareness), -1 / Squareness);
        return new(HalfWidth * sin * reach, 0,
            station < 1 ? sideFront + FrontBow * cos * reach : sideBack - BackBow * cos * reach);
    }

    public Plan Inset(float side, float front, float back)
    {
        Plan inner = this with { HalfWidth = HalfWidth - side, Front = Front - front, Back = Back + back };
        float room = MathF.Min(1, 0.9f * (inner.Front - inner.Back) / (FrontBow + BackBow));
        return inner with { FrontBow = FrontBow * room, BackBow = BackBow * room };
    }
}
