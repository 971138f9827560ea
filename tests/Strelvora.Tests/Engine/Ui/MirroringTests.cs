/*
 * Checks that a right-to-left language mirrors the layout, the text, the fills and the input of
 * the widgets, and that content marked to stay in place does not mirror. Each test builds one
 * layer through Show, which sets the global language, and then compares screen areas in pixels or
 * the vertices that DrawnIn picks out of a fresh draw list. Sizes are given in layout units, so
 * exact distances are multiplied by a scale measured on a widget of known width.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Tests;

public sealed class MirroringTests
{
    static TestApp Show(string language, params UiNode[] widgets)
    {
        var app = new TestApp(() => [Layer("Test", 0, widgets)]);
        Localization.Language = language;
        app.Frames();
        return app;
    }

    /// <summary>
    /// Picks vertices by place and not by owner, so the result is one widget's own only while
    /// nothing else is drawn over that spot. The margin of one lets corners on the very edge count.
    /// </summary>
    static UiVertex[] DrawnIn(UiRect rect)
    {
        using var list = new UiDrawList();
        list.Build();
        Area area = rect.ScreenArea.Grown(1);
        return [.. list.Vertices.ToArray().Where(corner => area.Contains(corner.Position))];
    }

    [Fact]
    public void Arabic_mirrors_anchors_rows_and_text_alignment_and_a_change_back_restores_them_at_once()
    {
        using TestApp app = Show(Localization.English,
            Shape(Color.White).Named("Pinned").Sized(100, 50).At(Anchor.Left, 20),
            Row(Value("A").Named("A"), Value("B").Named("B"), Value("C").Named("C")).At(Anchor.TopLeft, 10, 10),
            Text("ab").Sized(400, 40).At(Anchor.Bottom).Out(out Label text));
        // Pinned is 100 units wide, so this is the number of pixels in a unit.
        float scale = app.Widget("Pinned").Require<UiRect>().ScreenArea.Size.X / 100;

        Localization.Language = "Arabic";
        app.Frames();
        Assert.Equal(Screen.Width - 20 * scale, ScreenArea("Pinned").Max.X, 0.5f);
        Assert.True(ScreenArea("A").Min.X > ScreenArea("B").Max.X && ScreenArea("B").Min.X > ScreenArea("C").Max.X);
        Assert.Equal(Screen.Width - 10 * scale, ScreenArea("A").Max.X, 0.5f);
        // The two letters take less than half of the 400 units, so they all lie on the side the
        // text is aligned to.
        Assert.All(DrawnIn(text.Rect), corner => Assert.True(corner.Position.X > text.Rect.ScreenArea.Centre.X));

        Localization.Language = "English";
        app.Frames();
        Assert.Equal(20 * scale, ScreenArea("Pinned").Min.X, 0.5f);
        Assert.True(ScreenArea("A").Max.X < ScreenArea("B").Min.X);
        Assert.All(DrawnIn(text.Rect), corner => Assert.True(corner.Position.X < text.Rect.ScreenArea.Centre.X));

        Area ScreenArea(string name) => app.Widget(name).Require<UiRect>().ScreenArea;
    }

    [Fact]
    public void What_keeps_its_direction_stays_in_place_and_only_directional_icons_turn_round()
    {
        using TestApp app = Show("Arabic",
            InPlace("Pedals", Row(Button("Brake"), Button("Throttle")).At(Anchor.BottomRight, 10, 10),
                Glyph(Icons.Back, 48).Named("KeptArrow").At(Anchor.Left)),
            Glyph(Icons.Back, 48).Named("Arrow").At(Anchor.Top),
            Glyph(Icons.Settings, 48).Named("Cog").At(Anchor.Bottom));

        Area brake = AreaOf("Brake"), throttle = AreaOf("Throttle");
        Assert.True(brake.Max.X < throttle.Min.X);
        Assert.InRange(throttle.Max.X, Screen.Width - 20, Screen.Width);
        Assert.InRange(AreaOf("KeptArrow").Min.X, 0, 1);
        // Arrow is directional and outside InPlace, KeptArrow is inside it, and a cog has no
        // direction.
        Assert.Equal([true, false, false], new[] { "Arrow", "KeptArrow", "Cog" }.Select(IsDrawnTurned));

        Area AreaOf(string name) => app.Widget(name).Require<UiRect>().ScreenArea;

        // A mask drawn turned round has its texture's left edge at the right.
        bool IsDrawnTurned(string name)
        {
            UiVertex[] corners = DrawnIn(app.Widget(name).Require<UiRect>());
            return corners.MinBy(corner => corner.Position.X).Uv.X > corners.MaxBy(corner => corner.Position.X).Uv.X;
        }
    }

    [Fact]
    public void A_mirrored_slider_and_bar_fill_from_the_right_and_the_keys_follow()
    {
        Image bar = Shape(Color.White, 0).Sized(400, 20).At(Anchor.Top);
        (bar.Fill, bar.FillMode) = (0.25f, FillMode.Horizontal);
        using TestApp app =
            Show("Arabic", bar, Page("Page", "", null, Slider(0, 10, wholeNumbers: true).Out(out Slider slider)));

        Area filled = bar.Rect.ScreenArea;
        Assert.All(DrawnIn(bar.Rect),
            corner => Assert.InRange(corner.Position.X, filled.Max.X - 0.25f * filled.Size.X - 1.5f, filled.Max.X + 1.5f));

        // Up puts the focus on the slider, and each Left then adds 1, since left is onwards here.
        foreach (Key key in (Key[])[Key.Up, Key.Left, Key.Left]) app.Tap(key);
        Assert.Equal(2, slider.Value);
        Area track = slider.Track!.ScreenArea;
        // Value 2 of 10 lies 0.2 from the right end, which is 0.8 from the left.
        Assert.Equal(track.At(new Vector2(0.8f, 0)).X, slider.Handle!.ScreenArea.Centre.X, 1f);
        app.ClickAt(track.At(new Vector2(0.9f, 0.5f)));
        Assert.Equal(1, slider.Value);
    }

    /// <summary>
    /// The sign is the way the finger moves along X to reach later items.
    /// </summary>
    [Theory]
    [InlineData("English", -1)]
    [InlineData("Arabic", 1)]
    public void A_row_that_scrolls_starts_where_its_reader_does_and_follows_the_finger(string language, int onwards)
    {
        SceneObject items = Row([.. Enumerable.Range(0, 20).Select(i => Button($"Item{i}"))]);
        using TestApp app = Show(language, Scroll(items, horizontal: true).Sized(600, 80).At(Anchor.Centre));
        var view = Scene.Find<ScrollView>()!;
        Area window = view.Rect.ScreenArea, first = app.Widget("Item0").Require<UiRect>().ScreenArea;
        Assert.True(onwards > 0 ? first.Max.X > window.Centre.X : first.Min.X < window.Centre.X);

        // A drag against the reading direction brings the later items into view.
        float scale = window.Size.X / 600;
        // The 200 units become pixels for the finger, and the position counts upwards in both
        // languages.
        app.Drag(window.Centre, window.Centre + new Vector2(onwards * 200 * scale, 0));
        Assert.Equal(200, view.Position, 1f);
    }
}
