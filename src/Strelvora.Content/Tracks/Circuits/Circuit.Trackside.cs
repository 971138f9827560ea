/*
 * Furnishes the roadside of a circuit while Stretch lays its road. For each segment Stretch calls
 * Furnish once a side, which picks the barrier through Enclose before it sets stands, trees,
 * fences and lamps behind, and then calls Span for what crosses the road. The choices rest on the
 * segment's index and on Outside, the signed sharpness of the bend. Side lines have the road on
 * their left, so positive shifts lead away from it. StartLine stands apart: Segments adds it to
 * the first segment.
 */
namespace Strelvora.Content;

// What stands beside and over the road.
sealed partial class Circuit
{
    // In segments.
    const int StandsBeforeStart = 2, StandsAfterStart = 4, StandGap = 23, BridgeGap = 31, MarshalGap = 13, LampGap = 3;

    // Metres from where the car is put down to the line.
    const float LineAhead = 15;

    // Metres behind the barrier that a stand or a garage needs.
    const float BuildingDepth = 17;

    const float HairpinSharpness = 3;

    void Furnish(Site site, Roadside side)
    {
        bool atStart = side.Index < StandsAfterStart || side.Index >= count - StandsBeforeStart;
        // Away from the start, stands rise on the right in the last two segments of every 23, such
        // as 21, 22, 44 and 45, if there is room.
        bool built = (atStart || (side.IsRight && side.Index % StandGap >= StandGap - 2)) && HasRoomToBuild(side);
        Enclose(site, side, atStart);

        if (built && side.IsRight) site.Grandstand(side.Barrier.Shifted(3.5f), style.Livery);
        else if (built) site.PitGarages(side.Barrier.Shifted(4), style.Livery);
        else park.Plant(site, side.Barrier, style.Trees);

        if (built || side.Outside > 1) site.CatchFence(side.Barrier.Shifted(1.1f));
        if (!built && side.Outside is > -0.5f and <= 1 && side.Index / 2 % 2 == 0) site.Hoardings(side.Barrier.Shifted(0.6f));
        if (!built && side.IsRight && side.Index % MarshalGap == MarshalGap / 2)
            site.Put(side.Barrier.Pose(side.Barrier.Length / 2, 3), site.MarshalPost);
        // A lamp comes every six segments on a side, and the sides are three out of step: 1, 7, 13
        // on the right and 4, 10, 16 on the left.
        if (side.Index % (2 * LampGap) == (side.IsRight ? 1 : 1 + LampGap))
            site.Put(side.Barrier.Pose(side.Barrier.Length / 2, 1.6f), () => site.Floodlight(PoolOf(side)));
    }

    /// <summary>
    /// Sharpness is KerbRadius over the bend's radius, so on the inside of a bend this asks for a
    /// radius above Barrier + 34 metres, since buildings crowd together towards its centre. For
    /// Race the limit is -230 / 50 = -4.6.
    /// </summary>
    bool HasRoomToBuild(Roadside side) => side.Outside > -style.KerbRadius / (style.Barrier + 2 * BuildingDepth)
        && park.IsClear(side.Barrier.Point(side.Barrier.Length / 2, BuildingDepth), by: BuildingDepth / 2);

    /// <summary>From a floodlight's foot to the middle of the road, and the way that the road runs there.</summary>
    (Vector3 Centre, Vector3 Along) PoolOf(Roadside side)
    {
        Vector3 along = side.Middle.Point(side.Middle.Length) - side.Middle.Point(0);
        // The lamp's pose already carries the heading, so only the slope is kept: 20 metres along
        // and 1 up becomes (0, 1, 20), normalised.
        return (Vector3.Right * -(style.Barrier - 0.5f), new Vector3(0, along.Y, along.WithY(0).Length()).Normalized);
    }

    void Enclose(Site site, Roadside side, bool atStart)
    {
        // Grass run-off gets tyres above sharpness 1, except by the start. Paved run-off waits for
        // 3, which for Drift is a radius under about 37 metres.
        bool needsTyres = style.PavedRunOff ? side.Outside > HairpinSharpness : side.Outside > 1 && !atStart;
        if (needsTyres) site.TyreWall(side.Barrier, style.Livery);
        else if (atStart || style.PavedRunOff) site.ConcreteBarrier(side.Barrier, Roadway.WhitePaint, style.Livery);
        else site.GuardRail(side.Barrier);
    }

    void Span(Site site, int index)
    {
        if (index == 0)
        {
            site.Put(road.Pose(LineAhead), () => site.RaceGantry(style.Barrier + 1, style.Livery));
        }
        else if (index % BridgeGap == BridgeGap / 2)
        {
            site.Put(Road(index, index + 1).Pose(0), () => site.RaceGantry(style.Barrier + 1, Barriers.Iron));
        }
        else if (index == count - 1)
        {
            // The path is closed, so the last two segments lead up to the line.
            site.StartingGrid(Road(count - StandsBeforeStart, count), style.HalfWidth / 2);
        }
    }

    /// <summary>A plain line for a drift drive; a race makes it chequered and hangs its banner over it.</summary>
    SceneObject StartLine()
    {
        const float Depth = 2.4f, TriggerHeight = 14, MarkLength = 8;
        var line = new SceneObject("StartLine");
        line.AddChild(CourseMap.StartMark(road.Between(LineAhead - MarkLength / 2, LineAhead + MarkLength / 2)));

        SceneObject paint = line.AddChild("Paint");
        Centreline across = road.Between(LineAhead - Depth / 2, LineAhead + Depth / 2);
        MeshRenderer renderer = paint.Add(Raceway.Chequers(Palette.Marks, across, style.HalfWidth).ToRenderer("Start line"));
        renderer.CastsShadows = false;

        SceneObject gate = line.AddChild(new SceneObject("Gate") { Layer = Layers.PlayerTrigger });
        gate.SetPose(road.Point(LineAhead), Quaternion.CreateFromRotationMatrix(road.Pose(LineAhead)));
        gate.Add(new BoxCollider { Size = new(2 * (style.Barrier + UnderBarrier), TriggerHeight, Depth), IsTrigger = true });
        gate.Add(new TrackIfStart
        {
            renderer = renderer,
            startMaterial = Raceway.Chequered,
            finishLine = gate.AddChild(Raceway.FinishBanner()),
        });
        return line;
    }
}
