namespace Strelvora.Content;

// The windows, and the room behind them.
sealed partial class Bodywork
{
    // Stations of the cabin's outline between which the pillars stand, and the share of its height that is glazed.
    const float WindscreenEdge = 0.52f, SideGlassStart = 0.68f, RearWindowEdge = 2.56f, GlassHeight = 0.87f;

    // The share of the height at which the lining ends above the windscreen, and the metres that the roof has rolled in there.
    const float LiningEdge = 0.968f, RollAtLiningEdge = 0.065f;

    public Skin Windscreen { get; } = new();
    public Skin SideWindows { get; } = new();
    public Skin RearWindow { get; } = new();

    /// <summary>The inside of the roof, the pillars and the doors.</summary>
    public Skin Lining { get; } = new();

    public CabinSpace Space
    {
        get
        {
            float back = MathF.Max(shape.RearAxle + shape.ArchRadius * 0.8f, shape.Cabin.Back + 0.2f);
            float seat = MathF.Max(MathF.Min(shape.Cabin.Cowl - 1.2f, shape.Cabin.RoofFront - 0.42f), back + 0.36f);
            var eyes = new Vector3(-form.Belt.HalfWidth * 0.46f, float.Lerp(shape.Deck.Cowl, shape.Height, 0.56f), seat);
            float floor = MathF.Max(shape.Clearance + 0.06f, shape.Deck.Cowl - 0.72f);
            Vector3 header = form.CabinAt(0, LiningEdge) - Vector3.Forward * RollAtLiningEdge;
            return new(eyes, floor, form.Belt.HalfWidth, form.CabinAt(0, 0), header, back, shape.Has(BodyFeatures.RearSeats),
                BackOfCabinAt(eyes.Y + SeatCamera.RearViewRise));
        }
    }

    /// <summary>Along the car; the back of the roof when that is lower.</summary>
    float BackOfCabinAt(float height)
    {
        const float RearCentre = 3;
        (float low, float high) = (0f, 1f);
        for (int i = 0; i < 16; i++)
        {
            float rise = (low + high) / 2;
            if (form.CabinAt(RearCentre, rise).Y < height) low = rise;
            else high = rise;
        }
        return form.CabinAt(RearCentre, high).Z;
    }

    void CutWindows()
    {
        BodyShape.CabinLine line = shape.Cabin;
        float sill = shape.Has(BodyFeatures.Coach) ? 0.06f : 0.04f, top = shape.Has(BodyFeatures.Coach) ? 0.72f : GlassHeight;
        Finish surround = shape.Has(BodyFeatures.ChromeWindows) ? Finish.Chrome : Finish.Black;

        Glaze(Windscreen, Finish.Black,
            [new(-1, -0.1f), new(-1, GlassHeight + 0.02f), new(WindscreenEdge, GlassHeight + 0.02f), new(WindscreenEdge, -0.1f)]);
        Glaze(SideWindows, surround, [new(SideGlassStart, sill - 0.04f), new(SideGlassStart, top), new(line.GlassTop, top),
            new(line.GlassFoot, sill - 0.04f)]);
        Glaze(RearWindow, Finish.Black, [new(RearWindowEdge, 0.12f), new(RearWindowEdge, top), new(4, top), new(4, 0.12f)]);

        if (form.Detail > Detail.Far)
            foreach (float z in line.Pillars)
                cabin.Add(SideWindows.Cut(View.Side.Line(new(z + 0.06f, shape.Deck.Cowl - 0.2f), new(z - 0.08f, shape.Height),
                    0.09f)).As(Finish.Black));
        if (shape.Has(BodyFeatures.BlackRoof)) cabin.Add(cabin.Take(Coat.Paint).As(Finish.BlackPaint));
    }

    void Glaze(Skin window, Finish surround, Vector2[] outline)
    {
        const float FrameAcross = 0.018f, FrameUp = 0.04f;
        Skin opening = cabin.Cut(View.Unrolled.Inside(Softened(outline)));
        if (form.Detail < Detail.Near)
        {
            window.Add(opening.As(Finish.Glass));
            return;
        }

        // The corners come bottom, top, top, bottom, from the front backwards.
        Vector2[] pane = [.. outline.Select((corner, i) =>
            corner + new Vector2(i < 2 ? FrameAcross : -FrameAcross, i is 0 or 3 ? FrameUp : -FrameUp))];
        pane = [.. pane.Select(corner => corner with { Y = MathF.Max(corner.Y, FrameUp) })];
        window.Add(opening.Cut(View.Unrolled.Inside(Softened(pane))).As(Finish.Glass));
        cabin.Add(opening.As(surround));

        Vector2[] Softened(Vector2[] corners) => IsFine ? Outlines.Rounded(corners, 0.07f) : corners;
    }

    /// <summary>Opens the deck under the cabin, and lines what is seen from inside.</summary>
    void HollowOut()
    {
        CabinSpace room = Space;
        Vector3[] rim = [.. Dome.Stations(5, 1).Select(form.Belt.Inset(0.02f, 0.02f, 0.02f).At)];
        Skin deck = hull.Cut(View.Top.Inside([.. rim.Select(point => new Vector2(point.X, point.Z)), new(-0.1f, 0)]));
        Lining.Add(deck.Trace(new Zone(point => point.Position.Z - room.Back)).As(Finish.Plastic));
        Lining.Add(Headlining(room).Reversed().As(Finish.Trim(0x7c7d82)));

        Vector3[] walls =
            [.. rim.Where(point => point.Z > room.Back), new(room.HalfWidth - 0.02f, 0, room.Back), new(0, 0, room.Back)];
        Skin tub = Dome.Over([.. walls.Select((_, i) => (float)i)],
        [
            (0, i => walls[(int)i].WithY(form.DeckAt(walls[(int)i].X, walls[(int)i].Z) + 0.01f)),
            (1, i => walls[(int)i].WithY(room.Floor + 0.05f)),
            (2, i => walls[(int)i].WithY(room.Floor) * new Vector3(0.9f, 1, 1)),
            (3, i => walls[(int)i].WithY(room.Floor).WithX(0)),
        ]);
        Lining.Add(tub.As(Finish.Trim(0x2c2e33)));
    }

    /// <summary>
    /// The body cannot be seen from inside, so the lining alone frames the view from the seats. It is opened wider than the
    /// windows are, or a low car would be driven through a slit.
    /// </summary>
    Skin Headlining(CabinSpace room)
    {
        var lining = new Skin();
        lining.Add(cabin);
        Open(-1, WindscreenEdge + 0.05f, LiningEdge);
        Open(SideGlassStart - 0.02f, MathF.Min(shape.Cabin.GlassTop, shape.Cabin.GlassFoot), 0.93f);
        Open(RearWindowEdge - 0.04f, 4, LiningEdge);

        // The rear view is taken from just under the roof, which would hide the horizon where it falls.
        if (form.CabinAt(4, LiningEdge).Y < room.Eyes.Y + 0.165f)
            lining.Cut(View.Top.Box(-0.1f, -shape.Front, 0.42f, room.Eyes.Z - 0.55f));
        return lining;

        void Open(float from, float to, float top) =>
            lining.Cut(
                View.Unrolled.Inside(Outlines.Rounded([new(from, 0.04f), new(from, top), new(to, top), new(to, 0.04f)], 0.05f)));
    }
}
