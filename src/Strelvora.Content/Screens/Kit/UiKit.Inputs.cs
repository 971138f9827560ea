/*
 * Builds the kit's input widgets: a switch, a slider, a dropdown and a text field. A builder makes
 * the images and labels first, hands them to the widget as the parts it works with, and then
 * parents the same parts under the widget's object with Holding. The switch and the slider share
 * Knob and its colours, the dropdown and the text field share the frame made by Field. A dropdown
 * takes ListOf as its BuildList, which turns the options into a layer of buttons that write the
 * picked index back.
 */
namespace Strelvora.Content;

public static partial class UiKit
{
    const float InputWidth = 280, KnobSize = 22, ListHeight = 460;
    /// <summary>
    /// Far above the layers of GameScreens, which run from 0 to 40, so that a list opened from a
    /// dialog lies over that dialog.
    /// </summary>
    const int ListSortOrder = 1000;

    static readonly WidgetColors knobColors = new(Theme.Ink, Color.White, Theme.Accent, Color.Hex(0x5B6577));

    public static Toggle Switch(string name = "Switch")
    {
        Image lit = Shape(Theme.Accent, Round).Filling(), knob = Knob();
        var toggle = new Toggle { OnMark = lit, Knob = knob.Rect, Foreground = [knob], ForegroundColors = knobColors };
        // The travel box is 56 - 2 * 15 = 26 wide. A knob of 22 centred on either end of it covers
        // 4 to 26 or 30 to 52, and so keeps 4 from the edge.
        return Operable(Surface(name, toggle, Theme.Control, Round), Round).Sized(56, 30)
            .Holding(lit, Box("Travel", knob).Filling(15, 0));
    }

    public static Slider Slider(float min = 0, float max = 1, bool wholeNumbers = false, Action<float>? changed = null)
    {
        // On a stretched bar a negative width is taken off the parent's. Half a knob and half a
        // gap stay free at both ends, so the knob does not stick out when centred there.
        Image bar = Bar().Spanning(Anchor.Left, Anchor.Right).Sized(-KnobSize - Theme.Gap, 6), knob = Knob();
        var slider = new Slider
        {
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
            Track = bar.Rect,
            FillImage = bar,
            Handle = knob.Rect,
            Background = bar,
            Colors = WidgetColors.All(Color.White) with { Disabled = Color.White.WithAlpha(0.25f) },
            Foreground = [knob],
            ForegroundColors = knobColors,
        };
        // Subscribed after the range is set, so that setting up the slider cannot call it. Adding
        // null changes nothing.
        slider.Changed += changed;
        return Operable(Single("Slider", slider), Round).AtLeast(InputWidth, 32).Holding(bar.Holding(knob));
    }

    /// <summary>A setting with a slider, and beside it the label that shows its value, if there is one.</summary>
    public static SceneObject SliderRow(string term, Slider slider, Label? value = null) =>
        OptionRow(term, value?.Aligned(Anchor.Right).Tinted(Theme.Muted).AtLeast(56), slider);

    public static Dropdown Dropdown(IEnumerable<string> options, string name = "Dropdown")
    {
        Label caption = Text("").Named("Caption").Tinted(Color.White).Grow();
        Image arrow = Glyph(Icons.Down, 20).Tinted(Color.White);
        var dropdown = new Dropdown
        {
            Options = [.. options],
            Caption = caption,
            BuildList = ListOf,
            Foreground = [caption, arrow],
            ForegroundColors = Theme.ControlInk,
        };
        return Field(name, dropdown, Theme.Control).Holding(caption, arrow);
    }

    public static TextField TextField(string placeholderTerm)
    {
        Label placeholder = Text(placeholderTerm).Named("Placeholder").Tinted(Theme.Muted);
        Image selection = Shape(Theme.Accent.WithAlpha(0.35f), 2).Named("Typed"), caret = Shape(Theme.Accent, 0)
            .Sized(2, Theme.IconSize);
        // The label joins the object that already has the selection image, so one object carries
        // both, and holding the label below brings the image along.
        Label typed = selection.Owner.Add(new Label { FontSize = Theme.BodyText, Color = Theme.Ink, Alignment = Anchor.Left });
        var field = new TextField { Caption = typed, Placeholder = placeholder.Owner, Caret = caret, Selection = selection };
        WidgetColors sunken = Theme.Control with { Normal = Color.Hex(0x0A0E16), Hovered = Color.Hex(0x18202F) };
        // The row places the caret right after the typed text, 1 apart.
        return Field(placeholderTerm, field, sunken).Gap(1).Holding(placeholder, typed, caret);
    }

    /// <summary>
    /// Gap needs a layout to be there already, so the row is added here, before a caller chains on.
    /// </summary>
    static T Field<T>(string name, T widget, WidgetColors colors) where T : Widget =>
        Operable(Surface(name, widget, colors, Theme.ControlRadius), Theme.ControlRadius).AtLeast(InputWidth, Theme.ControlHeight)
            .With(new RowLayout { Padding = new(Theme.Wide, 0) });

    static Image Knob() => Shape(Color.White, Round).Named("Knob").At(Anchor.Centre).Sized(KnobSize, KnobSize);

    /// <summary>The options of a dropdown, in a panel over it. A click beside the panel closes it.</summary>
    static SceneObject ListOf(Dropdown dropdown)
    {
        // The index captured is the place in Options, so two options with the same text still give
        // different values.
        Button[] options = [.. dropdown.Options.Select((option, index) => Button(option, () =>
        {
            dropdown.Close();
            dropdown.Value = index;
        }))];
        // Null when Value is outside the list, as with no options at all. Then no button is
        // highlighted and the menu gets no first focus.
        Button? chosen = options.ElementAtOrDefault(dropdown.Value);
        if (chosen is not null) (chosen.Colors, chosen.ForegroundColors) = (Theme.Primary, Theme.PrimaryInk);

        // With the pivot at the same fractions as the anchor, the panel stays on the screen wherever the dropdown is.
        Vector2 place = dropdown.Rect.ScreenArea.Centre / Screen.Size;
        // Mirrored for a right-to-left language: a centre at 0.8 of the width becomes 0.2.
        if (Ui.RightToLeft) place.X = 1 - place.X;
        SceneObject panel = Panel("Options", Scroll(Column([.. options]).Gap(Theme.Tight))).Pad(Theme.Tight).At(place)
            .Tinted(Theme.Panel.WithAlpha(1)).AtLeast(dropdown.Rect.ActualSize.X);
        // Only the height is capped; a longer list scrolls inside the panel.
        panel.Require<UiRect>().MaxSize = new Vector2(float.PositiveInfinity, ListHeight);

        // As the back button it also lets the back key close the list, while the keys that move
        // the focus pass it by.
        Button outside = Scrim().Tinted(Theme.Scrim.WithAlpha(0.4f)).Owner.Add(new Button { Focusable = false, IsBack = true });
        SceneObject menu = Menu("Menu", outside.Clicking(dropdown.Close), panel);
        menu.Require<FocusScope>().First = chosen;
        return Layer("List", ListSortOrder, menu);
    }
}
