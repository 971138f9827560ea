/*
 * Shapes the hull and the cabin as stacks of outlines, each a Plan seen from above and paired with
 * a share of the height. Hull and Cabin pick the levels that the detail allows, add rings that
 * close the top, and hand them to Dome.Over as functions from station to point. HullPoint and
 * CabinPoint then give each point its height from the sill, deck and roof curves. The cabin's foot
 * uses the same DeckAt as the hull, so changing that curve moves both.
 */
namespace Strelvora.Content;

/// <summary>The two bare surfaces of a body: the hull, and the cabin that stands on it.</summary>
sealed class BodyForm(BodyShape shape, Detail detail)
{
    const float DeckCrown = 0.05f, RoofCrown = 0.045f;

    // From the sill to the edge of the deck: the share of the height, how far the side, the nose and the tail stand back,
    // and the least detail that has this level. The two levels close together make the shoulder line.
    static readonly (float Rise, float Side, float Nose, float Tail, Detail From)[] hullLevels =
    [
        (0, 0.045f, 0.05f, 0.13f, Detail.Far),
        (0.07f, 0.016f, 0.012f, 0.08f, Detail.Player),
        (0.17f, 0.028f, 0.012f, 0.03f, Detail.Near),
        (0.32f, 0.028f, 0, 0, Detail.Player),
        (0.46f, 0.016f, 0, 0, Detail.Middle),
        (0.52f, 0.011f, 0.004f, 0.026f, Detail.Player),
        (0.66f, 0.003f, 0.022f, 0.04f, Detail.Player),
        (0.77f, 0, 0.046f, 0.042f, Detail.Far),
        (0.8f, 0.01f, 0.056f, 0.043f, Detail.Player),
        (0.9f, 0.036f, 0.1f, 0.048f, Detail.Near),
        (0.965f, 0.066f, 0.16f, 0.06f, Detail.Player),
        (0.995f, 0.11f, 0.25f, 0.1f, Detail.Far),
    ];

    // The share of the height, and how far the roof's edge rolls in.
    static readonly (float Rise, float Roll, Detail From)[] cabinLevels =
    [
        (-0.05f, 0, Detail.Far), (0.3f, 0, Detail.Player), (0.6f, 0, Detail.Near), (0.88f, 0, Detail.Far),
        (0.955f, 0.025f, Detail.Player), (0.995f, 0.08f, Detail.Middle),
    ];

    readonly BodyShape.CabinLine cabin = shape.Cabin;

    public Detail Detail => detail;

    /// <summary>The cabin's outline where it meets the deck.</summary>
    public Plan Belt => CabinPlan(0);

    /// <summary>
    /// The half width without the flare, which HullPoint adds back. A width of 1.8 with a flare of
    /// 0.035 gives 0.865.
    /// </summary>
    float HalfWidth => shape.Width / 2 - shape.Flare;

    public Skin Hull()
    {
        var plan = new Plan(HalfWidth, shape.Front, -shape.Front, shape.NoseBow, shape.TailBow, shape.Squareness);
        List<(float, Func<float, Vector3>)> levels = [];
        Plan edge = plan;
        foreach (var level in hullLevels.Where(level => level.From <= detail))
            Level(level.Rise, edge = plan.Inset(level.Side, level.Nose * shape.NoseRake, level.Tail));
        // These rings lie on the deck itself, at rise 1, and step inwards from the last level's
        // outline. The final share, 1, insets by the whole half width, so the surface closes at
        // the centre line.
        foreach (float inward in ByDetail<float[]>([1], [0.4f, 1], [0.2f, 0.6f, 1], [0.08f, 0.22f, 0.42f, 0.7f, 1]))
            Level(1, edge.Inset(edge.HalfWidth * inward, 0.4f * inward, 0.3f * inward));
        return Dome.Over(Dome.Stations(ByDetail(2, 3, 5, 10), ByDetail(2, 4, 10, 24)), levels);

        // The outline is a parameter, so each stored function keeps its own, although the caller
        // goes on changing edge.
        void Level(float rise, Plan outline) => levels.Add((rise, station => HullPoint(outline.At(station), rise)));
    }

    public Skin Cabin()
    {
        List<(float, Func<float, Vector3>)> levels = [];
        Plan edge = default;
        // The first level is below the deck, at -0.05, so the wall runs into the hull without a
        // gap. With the deck at 0.95 and the roof at 1.45 it starts at 0.925.
        foreach ((float rise, float roll, _) in cabinLevels.Where(level => level.From <= detail))
            Level(rise, edge = CabinPlan(rise).Inset(roll, 1.5f * roll, roll));
        foreach (float inward in ByDetail<float[]>([1], [1], [0.4f, 1], [0.15f, 0.5f, 1]))
            Level(1, edge.Inset(edge.HalfWidth * inward, 0.25f * inward, 0.2f * inward));
        return Dome.Over(Dome.Stations(ByDetail(2, 2, 4, 9), ByDetail(1, 2, 3, 8)), levels);

        void Level(float rise, Plan outline) => levels.Add((rise, station => CabinPoint(outline.At(station), rise)));
    }

    /// <summary>A point of the cabin's wall, by its station and its share of the height.</summary>
    public Vector3 CabinAt(float station, float rise) => CabinPoint(CabinPlan(rise).At(station), rise);

    /// <summary>
    /// Level as far back as the rear axle, then rising smoothly by 0.1 at the tail: a clearance of
    /// 0.17 ends at 0.27.
    /// </summary>
    public float SillAt(float z) => shape.Clearance + 0.1f * Maths.SmoothStep(shape.RearAxle, -shape.Front, z);

    public float DeckAt(float x, float z)
    {
        BodyShape.DeckLine deck = shape.Deck;
        float toNose = Maths.InverseLerp(cabin.Cowl, shape.Front, z), across = x / HalfWidth;
        // The three stretches meet at the cowl and at the cabin's back, where neighbours give the
        // same height. The bonnet drops late: halfway to the nose it has covered only about 0.28
        // of the fall.
        float line = z > cabin.Cowl ? float.Lerp(deck.Cowl, deck.Nose, 0.3f * toNose + 0.7f * MathF.Pow(toNose, 2.4f))
            : z > cabin.Back ? float.Lerp(deck.Cowl, deck.Belt, Maths.InverseLerp(cabin.Cowl, cabin.Back, z))
            : float.Lerp(deck.Belt, deck.Tail, Maths.SmoothStep(cabin.Back, MathF.Max(-shape.Front, cabin.Back - 0.9f), z));
        float overWheels = Bell((z - shape.FrontAxle) / 0.62f) + Bell((z - shape.RearAxle) / 0.7f);
        // The crown lowers the deck towards the sides, while the haunch lifts only the outer part
        // near the wheels, starting at 0.35 of the half width and full from 0.85.
        return line - DeckCrown * across * across + shape.Haunch * overWheels * Maths.SmoothStep(0.35f, 0.85f, across);
    }

    public float RoofAt(float x, float z)
    {
        float peak = float.Lerp(cabin.RoofFront, cabin.RoofBack, 0.42f), across = x / (shape.Width / 2 * cabin.RoofWidth);
        // Zero at the peak and 1 at either end of the roof. Points low on the windscreen or rear
        // window lie beyond those ends, so the square is capped at 1.6 below to keep the roof line
        // from plunging there.
        float along = (z - peak) / ((z > peak ? cabin.RoofFront : cabin.RoofBack) - peak);
        return shape.Height - RoofCrown * across * across - (z > peak ? 0.04f : cabin.RoofFall) * MathF.Min(along * along, 1.6f);
    }

    public T ByDetail<T>(T far, T middle, T near, T player) =>
        detail switch { Detail.Far => far, Detail.Middle => middle, Detail.Near => near, _ => player };

    /// <summary>
    /// 1 at zero, about 0.37 at 1 and 0.02 at 2, so the divisor in each call sets how far the
    /// swelling reaches.
    /// </summary>
    static float Bell(float x) => MathF.Exp(-x * x);

    Vector3 HullPoint(Vector3 plan, float rise)
    {
        Vector3 point = plan.WithY(float.Lerp(SillAt(plan.Z), DeckAt(plan.X, plan.Z), rise));
        // The distance to the nearer hub, seen from the side. It needs the point's height, so that
        // is worked out first.
        float fromHub = float.Hypot(
            MathF.Min(MathF.Abs(point.Z - shape.FrontAxle), MathF.Abs(point.Z - shape.RearAxle)), point.Y - shape.WheelRadius);
        // Full up to the edge of the wheel arch, then fading with distance. Below Near detail the
        // whole side takes an even half instead.
        float swell = detail < Detail.Near ? 0.5f : Bell(MathF.Max(fromHub - shape.ArchRadius, 0) / 0.27f);
        // The fourth power keeps the swelling at the side: halfway out, only a sixteenth of it is
        // left.
        return point.WithX(point.X + (shape.Flare + 0.008f) * swell * MathF.Pow(point.X / HalfWidth, 4));
    }

    Plan CabinPlan(float rise)
    {
        // The bulge bows the glass outwards, most at half height and not at all at either end. The
        // sign is taken off before the power and put back after, because a negative rise, as at
        // the cabin's lowest level, would give NaN.
        float bulge = float.SinPi(rise) * 0.05f, lean = MathF.CopySign(MathF.Pow(MathF.Abs(rise), 1.25f), rise);
        (float front, float back) = (float.Lerp(cabin.Cowl, cabin.RoofFront, rise), float.Lerp(cabin.Back, cabin.RoofBack, rise));
        return new(
            float.Lerp(HalfWidth - 0.1f, shape.Width / 2 * cabin.RoofWidth, lean),
            front + bulge * (cabin.Cowl - cabin.RoofFront), back - bulge * (cabin.RoofBack - cabin.Back),
            MathF.Min(shape.NoseBow, float.Lerp(0.46f, 0.28f, rise)), MathF.Min(shape.TailBow, 0.32f), shape.Squareness + 0.3f);
    }

    /// <summary>
    /// The place along the car is clamped to the cabin's length, so a foot that reaches past it
    /// still takes its height from the deck beside the cabin, not from the bonnet or tail curve.
    /// </summary>
    Vector3 CabinPoint(Vector3 plan, float rise) =>
        plan.WithY(float.Lerp(DeckAt(plan.X, Maths.Clamp(plan.Z, cabin.Back, cabin.Cowl)), RoofAt(plan.X, plan.Z), rise));
}
