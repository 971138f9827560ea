/*
 * Uses the widgets as a player would, with pointer, keys and pad, and also checks text layout,
 * scaling and language fallback. Tests that call Show get their widgets on one layer and laid out
 * before anything is pressed or measured. Buttons made by Logging write their names to clicks,
 * whose order shows what was reached. The tests of Bidi and TextBlock call those classes directly,
 * without an app.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Tests;

public class WidgetTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> clicks = [];

    Button Logging(string name) => Button(name, () => clicks.Add(name));

    static TestApp Show(params UiNode[] widgets)
    {
        var app = new TestApp(() => [Layer("Test", 0, widgets)]);
        app.Frames();
        return app;
    }

    SceneObject LongList() =>
        Page("List", "", null, Scroll(Column([.. Enumerable.Range(0, 30).Select(i => Logging($"Row{i}"))])));

    [Fact]
    public void A_press_is_no_click_if_it_slides_off_scrolls_a_list_or_loses_the_window()
    {
        using TestApp app = Show(LongList(), Logging("Loose").At(Anchor.TopRight));
        // Three presses that must not count: one let go far from its button, one cut short by the
        // loss of focus, and one that turns into a scroll.
        app.Drag(app.Reach(app.Widget("Loose")), Vector2.Zero);
        app.PressAt(app.Reach(app.Widget("Loose")));
        InputFeed.LoseFocus();
        Vector2 row = app.Reach(app.Widget("Row5"));
        app.Frames();
        app.Drag(row, row + new Vector2(0, 200));
        Assert.Empty(clicks);
        Assert.Equal(200, Scene.Find<ScrollView>()!.Position, 1f);

        app.Click("Row29");
        Assert.Equal(["Row29"], clicks);
    }

    [Fact]
    public void The_focus_walks_a_list_and_brings_its_end_into_view()
    {
        using TestApp app = Show(LongList());
        app.Hold(PadButton.Down);
        app.Seconds(5);
        app.Tap(PadButton.South);
        Assert.Equal(["Row29"], clicks);
        // Focus alone could sit on a row that is scrolled out of sight, so the row must also be
        // what is hit at its own centre.
        Assert.Same(app.Widget("Row29"), Ui.ObjectAt(UiFocus.Current!.Rect.ScreenArea.Centre));
    }

    [Fact]
    public void A_dialog_keeps_pointer_focus_and_back_key_to_itself_and_then_returns_the_focus()
    {
        // The closing action captures the variable, which must therefore be assigned before that
        // lambda is written. It is read only when the action runs.
        SceneObject dialog = null!;
        dialog = Dialog("Ask", "", () => dialog.Active = false, Logging("Yes")).Hidden();
        using TestApp app =
            Show(Page("Page", "", () => clicks.Add("Left"), Logging("A"), Button("Open", () => dialog.Active = true)), dialog);
        app.Click("Open");
        Assert.Throws<InvalidOperationException>(() => app.Click("A"));

        // The arrows stay inside the dialog, so the first Enter logs Yes. Escape closes the dialog
        // and gives the focus back to Open, from where Up reaches A. Enter logs A, and the last
        // Escape leaves the page, which logs Left.
        foreach (Key key in (Key[])[Key.Up, Key.Up, Key.Up, Key.Down, Key.Down, Key.Enter, Key.Escape, Key.Up, Key.Enter,
            Key.Escape])
            app.Tap(key);
        Assert.Equal(["Yes", "A", "Left"], clicks);
    }

    [Fact]
    public void Sliders_switches_lists_and_fields_work_from_the_keys()
    {
        using TestApp app = Show(Page("Page", "", null,
            Slider(0, 10, wholeNumbers: true).Out(out Slider slider), Switch().Out(out Toggle toggle),
            Dropdown(["a", "b"]).Out(out Dropdown dropdown), TextField("name").Out(out TextField field)));
        // Up takes the focus to the slider and two Rights make it 2. Down and Enter turn the
        // switch on. Down and Enter open the dropdown, where Down and Enter choose index 1. The
        // last Down and Enter begin typing in the field.
        Key[] keys =
            [Key.Up, Key.Right, Key.Right, Key.Down, Key.Enter, Key.Down, Key.Enter, Key.Down, Key.Enter, Key.Down, Key.Enter];
        foreach (Key key in keys) app.Tap(key);
        app.Type("wasd");
        app.Tap(Key.Backspace);
        Assert.Equal((2, true, 1, "was"), (slider.Value, toggle.IsOn, dropdown.Value, field.Text));
    }

    [Theory]
    [InlineData("Drive")]
    [InlineData("Geschwindigkeitsbegrenzung")]
    [InlineData("Several words that need more than one line")]
    [InlineData("時速120キロで追い越して、ポイントを獲得しましょう。")]
    [InlineData("تجاوز السيارات بسرعة 120 كم/س")]
    public void Text_is_drawn_inside_its_rectangle(string text)
    {
        using TestApp app = Show(Value(text).At(Anchor.Centre).Sized(120, 40).Out(out Label label));
        using var list = new UiDrawList();
        list.Build();
        Assert.NotEmpty(list.Vertices.ToArray());
        Assert.All(list.Vertices.ToArray(), corner => Assert.True(label.Rect.ScreenArea.Grown(4).Contains(corner.Position)));
    }

    [Fact]
    public void A_row_that_keeps_wanted_widths_gives_a_long_name_its_room_and_the_rest_to_the_others()
    {
        SceneObject row = Row(Value("Geschwindigkeit").Out(out Label longer).Grow(), Value("Go").Out(out Label shorter).Grow(),
            Value("Ab").Grow()).Sized(400, 40).At(Anchor.Top);
        row.Require<RowLayout>().KeepsWantedWidths = true;
        using TestApp app = Show(row, Value("Geschwindigkeit").At(Anchor.Bottom).Out(out Label alone));

        float scale = row.Require<UiRect>().ScreenArea.Size.X / 400, needed = alone.Rect.ScreenArea.Size.X;
        // An equal third of the row is at most 133 units, so a much narrower word would not show
        // that the long name takes more. It must also fit into the 400.
        Assert.InRange(needed, 130 * scale, 400 * scale);
        Assert.Equal(needed, longer.Rect.ScreenArea.Size.X, 0.5f);
        Assert.Equal((400 - 2 * Theme.Gap) * scale - needed, 2 * shorter.Rect.ScreenArea.Size.X, 0.5f);
    }

    [Theory]
    [InlineData("ab 12", "ab 12")]
    [InlineData("اب 120 جد", "دج 120 با")]
    [InlineData("اب ABS 1.5!", "!ABS 1.5 با")]
    [InlineData("go: اب.", "go: با.")]
    public void Numbers_and_Latin_words_keep_their_order_in_right_to_left_text(string text, string leftToRight)
    {
        byte[] levels = new byte[text.Length];
        Bidi.FindLevels(text, levels);
        Glyph[] line = [.. text.Select((character, i) => new Glyph { Character = character, Level = levels[i] })];
        // Reorder works in place from the levels and puts the glyphs in the order they stand from
        // left to right. In the second case the Arabic letters swap round while 120 stays as it
        // is.
        Bidi.Reorder(line);
        Assert.Equal(leftToRight, string.Concat(line.Select(glyph => glyph.Character)));
    }

    [Fact]
    public void Even_lines_leave_no_word_alone_on_the_last()
    {
        var text = new TextBlock();
        text.Shape("THE GAME WAS RUNNING SLOWLY, SO THE RESOLUTION HAS BEEN LOWERED", bold: true);
        // Too narrow for one line. With a natural width of 100, plain wrapping fills up to 85 and
        // leaves about 15 or a little more, while an even split gives about 50 and 50.
        float width = 0.85f * text.NaturalWidth;
        text.Wrap(width);
        Assert.InRange(text.Lines[1].Width / text.Lines[0].Width, 0, 0.3f);

        text.WrapEvenly(width);
        Assert.Equal(2, text.Lines.Count);
        Assert.InRange(text.Lines[1].Width / text.Lines[0].Width, 0.8f, 1.25f);
        Assert.All(text.Lines, line => Assert.InRange(line.Width, 0, width));
    }

    [Fact]
    public void A_changing_number_is_laid_out_and_drawn_without_garbage()
    {
        using TestApp app = Show(Chip("Speed", Readout().Out(out Label speed)).At(Anchor.Top));
        using var list = new UiDrawList();

        // Formatting boxes its number for as long as the runtime is still profiling it, so a first round may not count.
        Assert.True(SpinWait.SpinUntil(() => GarbageOfCounting() == 0, TimeSpan.FromSeconds(10)));

        // Counts the bytes of this thread alone, on which SpinUntil also runs its condition. The
        // number grows from one digit to three, so the text changes its length along the way.
        long GarbageOfCounting()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
            {
                speed.Format($"{i} km/h");
                Ui.LayOut();
                list.Build();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_change_of_language_shows_at_once_falls_back_to_English_and_is_kept()
    {
        using TestApp app = new();
        // German has no word for stop, so that key must come from the English table.
        Localization.ReadFrom(language => language == "German"
            ? new Dictionary<string, string> { ["go"] = "Los" }
            : new() { ["go"] = "Go", ["stop"] = "Stop" });
        Scene.Add(Layer("Test", 0, Text("go"), Text("stop")));
        Assert.Equal(["Go", "Stop"], app.ShownTexts());
        Localization.Language = "German";
        Assert.Equal(["Los", "Stop"], app.ShownTexts());
        app.Relaunch();
        Assert.Equal("Los", Localization.Get("go"));
    }

    /// <summary>
    /// The ratio is 16 to 9. Fitted inside, 1000 wide gives 562.5 high. Enveloping, 1000 high gives
    /// 1777.8 wide, and half of the extra 777.8 moves the centre by 388.9 so that the left edges
    /// meet.
    /// </summary>
    [Theory]
    [InlineData(CustomAspectRatioFitter.AspectMode.FitInParent, 1000, 562.5f, 0)]
    [InlineData(CustomAspectRatioFitter.AspectMode.EnvelopeParent, 1777.8f, 1000, 388.9f)]
    public void A_fitter_keeps_its_ratio_in_a_square(CustomAspectRatioFitter.AspectMode mode, float width, float height, float x)
    {
        var fitter = new CustomAspectRatioFitter
        {
            aspectMode = mode,
            ratioMode = CustomAspectRatioFitter.RatioMode.CustomRatio,
            envelopeAlignment = CustomAspectRatioFitter.EnvelopeAlignment.Left,
        };
        using TestApp app = Show(Box("Square", Box("Fitted").At(Anchor.Centre).With(fitter)).At(Anchor.Centre).Sized(1000, 1000));
        Assert.InRange(Vector3.Distance(new(width, height, x), new(fitter.Rect.ActualSize, fitter.Rect.Offset.X)), 0, 0.1f);
    }

    /// <summary>
    /// At 1080 high, 16 to 9 is 1920 wide, which leaves 240 of 2400 or 0.1 on each side. At 1080
    /// wide it is 607.5 high, which leaves about 0.2187 of the height above and below.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 0.1f, 0, 720)]
    [InlineData(1080, 1080, 0, 0.2186f, 1020)]
    public void A_frame_keeps_to_the_middle_16_by_9_and_a_tall_screen_gets_more_room(
        int width, int height, float side, float top, float referenceHeight)
    {
        using TestApp app = Show(Box("Frame").With(new AdaptElementUITo16x9()).Out(out SceneObject frame));
        Screen.Resize(width, height);
        app.Frames();

        UiRect rect = frame.Require<UiRect>();
        Assert.InRange(Vector2.Distance(new(side, top), rect.AnchorMin), 0, 0.001f);
        Assert.InRange(Vector2.Distance(new(1 - side, 1 - top), rect.AnchorMax), 0, 0.001f);
        Assert.Equal(referenceHeight, Scene.Find<Canvas>()!.ReferenceResolution.Y, 0.01f);
    }

    [Fact]
    public void A_pulse_swings_its_count_of_times_while_the_game_stands_still()
    {
        using TestApp app = Show(Box("Pulse").With(new UIPulseScale { loop = false }).Out(out SceneObject pulsing));
        // With the game clock stopped, only a pulse that runs on unscaled time can reach 1.2.
        Time.Scale = 0;
        app.Seconds(1);
        Assert.Equal(1, pulsing.LocalScale.X, 0.01f);
        app.Seconds(2);
        Assert.Equal(1.2f, pulsing.LocalScale.X, 0.001f);
    }
}
