namespace Strelvora.Content;

/// <summary>The right half of a finished body: the bare form with its openings cut and its details laid on.</summary>
sealed partial class Bodywork
{
    const float SeamWidth = 0.009f;

    readonly BodyForm form;
    readonly BodyShape shape;
    readonly Skin hull, cabin;

    public Bodywork(BodyShape shape, Detail detail)
    {
        (this.shape, form) = (shape, new BodyForm(shape, detail));
        (hull, cabin) = (form.Hull(), form.Cabin());

        DrawFascias();
        CutWindows();
        if (detail >= Detail.Near) AddFittings();
        if (detail >= Detail.Middle) DrawLivery();
        if (detail >= Detail.Near) DrawSeams();
        if (detail >= Detail.Middle) CutArches();
        if (detail == Detail.Player) HollowOut();
        AddLoad();

        Panels.Add(hull);
        Panels.Add(cabin);
    }

    /// <summary>All that follows the form's surface.</summary>
    public Skin Panels { get; } = new();

    /// <summary>What stands off the surface, or lies under it: painted, and not.</summary>
    public MeshBuilder PaintedFittings { get; } = new();
    public MeshBuilder TrimFittings { get; } = new(CarMaterials.Trim);

    /// <summary>
    /// Metres between a detail and what it lies on: more on a coarser form, which is also seen from farther away.
    /// </summary>
    float Lift => form.ByDetail(0.03f, 0.012f, 0.005f, 0.003f);

    bool IsFine => form.Detail == Detail.Player;

    /// <summary>Everything below the lamps and beyond the wheels, at the front (1) or the back (-1).</summary>
    public Zone Bumper(int end)
    {
        float from = end > 0 ? shape.FrontAxle : shape.RearAxle;
        return new(point => end * (from - point.Position.Z), point => point.Position.Y - BumperTop(end));
    }

    public Zone Bonnet() => View.Top.Inside(BonnetOutline);

    Vector2[] BonnetOutline
    {
        get
        {
            (float half, float back) = (shape.Width / 2, shape.Cabin.Cowl + 0.03f);
            float front = MathF.Max(shape.Front - 0.24f * shape.NoseRake, back + 0.05f);
            return [new(-0.1f, back), new(half * 0.72f, back), new(half * 0.48f, front), new(-0.1f, front)];
        }
    }

    float BumperTop(int end) => float.Lerp(form.SillAt(end * shape.Front), end > 0 ? shape.Deck.Nose : shape.Deck.Tail, 0.52f);

    /// <summary>Width and height, from the front (1) or the back (-1).</summary>
    View EndView(int end)
    {
        float from = end > 0 ? MathF.Max(shape.FrontAxle + 0.2f, shape.Front - 0.8f) : shape.TailBow - shape.Front;
        return new(point => new(point.Position.X, point.Position.Y), point => end * (from - point.Position.Z));
    }

    void Lay(Skin on, Zone zone, Finish finish, float layer = 1) => Panels.Add(on.Trace(zone).As(finish, Lift * layer));
}
