/*
 * Makes traffic lights in two parts that have to line up. SignalMast builds the dark mast and its
 * heads as scenery, and AddPhases builds the lit lamps as two child objects for an
 * IntersectionController. Both read the heads array, so AddPhases needs the same mast position,
 * and the same quarter turns, as the masts were placed with.
 */
namespace Strelvora.Content;

/// <summary>Traffic lights. The mast is scenery; the lit lamps are meshes of their own, one for each phase.</summary>
public static class TrafficSignals
{
    const float LampPitch = 0.42f, LampRadius = 0.17f, ArmHeight = 6.6f, SeenFrom = 300;

    /// <summary>
    /// The last head has to stay the farthest out, since SignalMast ends the arm at its x.
    /// </summary>
    static readonly Vector3[] heads =
        [new(0, 3.2f, -0.3f), new(-4.6f, ArmHeight - 0.3f, -0.2f), new(-8.2f, ArmHeight - 0.3f, -0.2f)];
    static readonly Color green = Color.Hex(0x30FF90), red = Color.Hex(0xFF2818);

    public static void SignalMast(this Site site)
    {
        site.Plain(Shown.Close | Shown.Shadow, Barriers.Iron)
            .Cylinder(Vector3.Zero, Vector3.Up * (ArmHeight + 0.3f), 0.14f, 5, 0.1f, capped: false)
            .Cylinder(Vector3.Up * ArmHeight, new(heads[^1].X, ArmHeight, 0), 0.09f, 4, 0.06f, capped: false);
        foreach (Vector3 head in heads)
            site.Plain(Shown.Close | Shown.Shadow, Color.Grey(0.12f)).Box(head, new(0.5f, LampPitch * 3.3f, 0.3f));
        site.SolidPost();
    }

    /// <summary>The lamps of a mast that stands at the same place in each of those quarters of a crossing.</summary>
    public static IntersectionController AddPhases(SceneObject crossing, Vector3 mast, float secondsOfGreen, int[] quarters)
    {
        SceneObject signals = crossing.AddChild("Signals");
        var lights = new IntersectionController
        {
            forward = [Phase(0)],
            horizontal = [Phase(1)],
            secondsToChangeLights = secondsOfGreen,
        };
        // Both phases have to exist by now, because the recorder is given the children of signals;
        // the initialiser above has added them.
        signals.Add(RecordObjectsActiveState.Of(signals.Children, RecordObjectsActiveState.Frequency.Every2Frame));
        return signals.Add(lights);

        SceneObject Phase(int goingQuarters)
        {
            var lamps = new MeshBuilder();
            foreach (int quarter in quarters)
            {
                // The turn goes round the crossing's centre and comes before the move to the mast.
                // With quarters 0 to 3, phase 0 shows green in 0 and 2 and red in 1 and 3; phase 1
                // is the reverse.
                using (lamps.At(Vector3.Zero, new Vector3(0, 90 * quarter, 0)))
                using (lamps.At(mast))
                    AddLamps(lamps, go: quarter % 2 == goingQuarters);
            }
            SceneObject phase = signals.AddChild(lamps.ToObject("Phase"));
            MeshRenderer renderer = phase.Require<MeshRenderer>();
            (renderer.CastsShadows, renderer.DrawDistance) = (false, SeenFrom);
            return phase;
        }
    }

    static void AddLamps(MeshBuilder mesh, bool go)
    {
        Color color = go ? green : red;
        foreach (Vector3 head in heads)
        {
            // Green sits 0.42 below the head's middle and red 0.42 above. At -0.18 the lamp is
            // 0.03 clear of the box, whose front is at -0.15.
            using (mesh.At(head + new Vector3(0, go ? -LampPitch : LampPitch, -0.18f)))
            {
                mesh.Uv = GroundPictures.Halo;
                mesh.Use(Palette.SelfLit, color).Polygon(Outlines.Circle(LampRadius, 8));
                mesh.Use(Palette.Glow, color).Panel(Vector3.Forward * -0.05f, Vector3.Right * 1.8f, Vector3.Up * 1.8f);
            }
        }
    }
}
