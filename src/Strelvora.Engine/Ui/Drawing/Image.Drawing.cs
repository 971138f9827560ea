/*
 * Turns an image's settings into brush calls. The fill comes first, as up to two cutting lines on
 * the brush; then the icon, texture or shape is drawn as if whole, and the brush trims each quad
 * by those lines. So the gradient and cuts must be set before DrawWhole runs.
 */
namespace Strelvora.Engine;

public sealed partial class Image
{
    private protected override void Draw(ref Brush brush)
    {
        (brush.Gradient, brush.GradientIsHorizontal) = (Gradient, GradientIsHorizontal);
        if (Fill <= 0) return;
        if (FillMode == FillMode.Radial && Fill * FillSweep / 360 is < 1 and var turns)
        {
            // Two cuts leave a wedge of half a turn at most.
            DrawWedge(ref brush, 0, MathF.Min(turns, 0.5f));
            // With a fill of 0.75 and a sweep of 360, the first wedge covers turns 0 to 0.5 and
            // this one 0.5 to 0.75.
            if (turns > 0.5f) DrawWedge(ref brush, 0.5f, turns);
            return;
        }

        Vector2 edge = brush.Box.At(new Vector2(Fill));
        // In a box from x 0 to 200, a fill of 0.25 keeps x up to 50, or from 150 on when mirrored.
        Vector3 cut = FillMode != FillMode.Horizontal ? new(0, -1, edge.Y)
            : brush.Mirrored ? new(1, 0, -brush.Box.At(new Vector2(1 - Fill)).X) : new(-1, 0, edge.X);
        if (Fill < 1) brush.Cuts = (cut, default);
        DrawWhole(brush);
    }

    void DrawWedge(ref Brush brush, float fromTurn, float toTurn)
    {
        brush.Cuts = (ClockwiseOf(brush.Box.Centre, fromTurn), -ClockwiseOf(brush.Box.Centre, toTurn));
        DrawWhole(brush);
    }

    /// <summary>
    /// A line through the centre that keeps the half clockwise of the turn. Turn 0 at start angle 0
    /// keeps the right half; DrawWedge negates its second line to keep what comes before it.
    /// </summary>
    Vector3 ClockwiseOf(Vector2 centre, float turn)
    {
        (float sin, float cos) = MathF.SinCos(FillStartAngle * Maths.DegToRad + turn * MathF.Tau);
        return new Vector3(cos, -sin, sin * centre.Y - cos * centre.X);
    }

    void DrawWhole(in Brush brush)
    {
        if (Icon is not null)
        {
            Area area = Fitted(brush.Box, Icon.Size);
            brush.Draw(brush.Atlas.Icon(Icon, Maths.RoundToInt(area.Size.X)), Vector2.Round(area.At(Anchor.TopLeft)),
                Icon.IsDirectional && brush.Mirrored);
        }
        else if (Texture is not null)
        {
            Area area = KeepsAspect ? Fitted(brush.Box, new Vector2(Texture.Width, Texture.Height)) : brush.Box;
            brush.Draw(area, new Area(Vector2.Zero, Vector2.One), Texture);
        }
        else DrawShape(brush);
    }

    /// <summary>Nine slices: the corners keep their size, and the rest is stretched from the middle of the mask.</summary>
    void DrawShape(in Brush brush)
    {
        Area box = brush.Box;
        int radius = (int)MathF.Min(CornerRadius * brush.Scale + 0.5f, MathF.Min(box.Size.X, box.Size.Y) / 2);
        int outline = Outline > 0 ? Math.Max(Maths.RoundToInt(Outline * brush.Scale), 1) : 0;
        int softness = Maths.RoundToInt(Softness * brush.Scale);
        Sprite mask = brush.Atlas.Corners(radius, outline, softness);
        // The atlas had no room. UiDrawList.Build clears it after the first pass and draws again.
        if (mask.Box.IsEmpty) return;

        box = box.Grown(softness + 1);
        // Radius 8 without outline or softness gives a 20 pixel mask and corners of 9. The cap at
        // half the box keeps opposite corners from overlapping.
        Vector2 corner = Vector2.Min(mask.Box.Max - Vector2.One, box.Size / 2), uvCorner = corner / mask.Box.Size * mask.Uv.Size;
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + corner, box.Max - corner, box.Max];
        ReadOnlySpan<Area> uvs =
            [new(mask.Uv.Min, mask.Uv.Min + uvCorner), new(mask.Uv.Centre, mask.Uv.Centre),
                new(mask.Uv.Max - uvCorner, mask.Uv.Max)];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (outline > 0 && x == 1 && y == 1) continue;
                brush.Draw(
                    new Area(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y)),
                    new Area(new(uvs[x].Min.X, uvs[y].Min.Y), new(uvs[x].Max.X, uvs[y].Max.Y)));
            }
        }
    }

    static Area Fitted(Area room, Vector2 shape)
    {
        Vector2 half = shape * MathF.Min(room.Size.X / shape.X, room.Size.Y / shape.Y) / 2;
        return new Area(room.Centre - half, room.Centre + half);
    }
}
