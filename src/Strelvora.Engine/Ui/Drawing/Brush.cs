namespace Strelvora.Engine;

/// <summary>
/// Draws the quads of one graphic. It works in pixels, which are the screen's own unless the graphic is turned or scaled.
/// </summary>
struct Brush
{
    // A quad gains at most one corner from each cut: two of the fill and four of the clip.
    const int MostCorners = 10;

    readonly UiDrawList list;
    readonly Matrix3x2 toScreen;
    readonly Area clip;

    public Brush(UiDrawList list, UiRect rect, Color color)
    {
        (this.list, clip, Color, Scale) = (list, rect.State.Clip, color, rect.State.PixelsPerUnit);
        Mirrored = rect.State.Mirrored;
        toScreen = Matrix3x2.CreateScale(1 / Scale) * rect.ToScreen;
        Box = new Area(rect.LocalArea.Min * Scale, rect.LocalArea.Max * Scale);
        if (MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) + MathF.Abs(toScreen.M12) > 1e-4f) return;
        Box = new Area(Vector2.Round(Box.Min + toScreen.Translation), Vector2.Round(Box.Max + toScreen.Translation));
        toScreen = Matrix3x2.Identity;
    }

    public readonly MaskAtlas Atlas => list.Atlas;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; }

    public Area Box { get; }

    /// <summary>Whether the rectangle lies on a screen laid out from right to left.</summary>
    public bool Mirrored { get; }

    public Color Color { get; set; }
    public Color Gradient { get; set; } = Color.White;
    public bool GradientIsHorizontal { get; set; }

    /// <summary>Lines (a, b, c) that keep only the side where ax + by + c is not negative. Zero keeps all.</summary>
    public (Vector3 First, Vector3 Second) Cuts { get; set; }

    /// <param name="flipped">Draws the mask's mirror image, turned about its upright middle.</param>
    public readonly void Draw(Sprite sprite, Vector2 origin, bool flipped = false)
    {
        if (sprite.Box.IsEmpty) return;
        Area uv = flipped ? new Area(new(sprite.Uv.Max.X, sprite.Uv.Min.Y), new(sprite.Uv.Min.X, sprite.Uv.Max.Y)) : sprite.Uv;
        Draw(new Area(sprite.Box.Min + origin, sprite.Box.Max + origin), uv);
    }

    public readonly void Draw(Area area, Area uv, Texture? texture = null)
    {
        if (area.IsEmpty) return;
        Span<UiVertex> corners = stackalloc UiVertex[MostCorners];
        ReadOnlySpan<Vector2> places = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        for (int i = 0; i < places.Length; i++)
            corners[i] = new UiVertex(area.At(places[i]), uv.At(places[i]), ColorAt(area.At(places[i])));
        int count = Cut(corners, Cut(corners, places.Length, Cuts.First), Cuts.Second);

        bool inside = true;
        foreach (ref UiVertex corner in corners[..count])
        {
            corner = corner with { Position = Vector2.Transform(corner.Position, toScreen) };
            inside &= clip.Contains(corner.Position);
        }
        if (!inside)
        {
            count = Cut(corners, Cut(corners, count, new(1, 0, -clip.Min.X)), new(-1, 0, clip.Max.X));
            count = Cut(corners, Cut(corners, count, new(0, 1, -clip.Min.Y)), new(0, -1, clip.Max.Y));
        }
        list.AddPolygon(corners[..count], texture);
    }

    readonly Color ColorAt(Vector2 point)
    {
        float along = GradientIsHorizontal
            ? Mirrored ? Maths.InverseLerp(Box.Max.X, Box.Min.X, point.X) : Maths.InverseLerp(Box.Min.X, Box.Max.X, point.X)
            : Maths.InverseLerp(Box.Max.Y, Box.Min.Y, point.Y);
        Color color = Color * Color.Lerp(Color.White, Gradient, along);
        return color.Shaded(color.A);
    }

    static int Cut(Span<UiVertex> corners, int count, Vector3 line)
    {
        if (line == Vector3.Zero) return count;
        Span<UiVertex> kept = stackalloc UiVertex[MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count && keptCount < MostCorners; i++)
        {
            (UiVertex from, UiVertex to) = (corners[i], corners[(i + 1) % count]);
            (float here, float next) = (Vector3.Dot(line, new(from.Position, 1)), Vector3.Dot(line, new(to.Position, 1)));
            if (here >= 0) kept[keptCount++] = from;
            if (here * next < 0 && keptCount < MostCorners) kept[keptCount++] = UiVertex.Lerp(from, to, here / (here - next));
        }
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }
}
