namespace Strelvora.Content;

public static partial class UiKit
{
    const float FocusGap = 4, FocusWidth = 2;

    public static Button Button(string term, Action? action = null, Icon? icon = null) =>
        CaptionedButton(term, action, icon, Theme.Control, Theme.ControlInk);

    /// <summary>The one thing that the player most likely wants.</summary>
    public static Button PrimaryButton(string term, Action? action = null, Icon? icon = null) =>
        CaptionedButton(term, action, icon, Theme.Primary, Theme.PrimaryInk);

    /// <summary>One of several options. It shows as the chosen one while it is not interactable.</summary>
    public static Button Choice(string term, Action? action = null, Icon? icon = null) =>
        CaptionedButton(term, action, icon, Theme.Choice, Theme.ChoiceInk);

    public static SceneObject Tabs(params ReadOnlySpan<UiNode> choices) => EvenRow(choices).Named("Tabs");

    public static Button IconButton(string name, Icon icon, Action? action = null)
    {
        Image glyph = Glyph(icon).Tinted(Color.White).At(Anchor.Centre);
        return Pressable(name, action, Theme.Control, Theme.ControlInk, Theme.ControlRadius, glyph)
            .Sized(Theme.ControlHeight, Theme.ControlHeight);
    }

    /// <summary>A quiet button over the road. It shows the key of its control, and that key presses it.</summary>
    public static Button DriveButton(string name, Icon icon, Control control, Action? action = null,
        float size = Theme.ControlHeight) =>
        DrivePad(name, icon, control, new Vector2(size), Round).Clicking(action)
            .With(new PlaySoundUI { _audioClip = InterfaceSounds.Click });

    /// <summary>A silent <see cref="DriveButton"/> of any shape, for controls that are held.</summary>
    public static Button DrivePad(string name, Icon icon, Control control, Vector2 size, float radius)
    {
        Image glyph = Glyph(icon, MathF.Min(size.X, size.Y) / 2).Tinted(Color.White).At(Anchor.Centre);
        var button = new Button { Focusable = false, Foreground = [glyph], ForegroundColors = Theme.QuietInk };
        return Surface(name, button, Theme.Quiet, radius).Sized(size.X, size.Y).With(new KeyFinger { control = control })
            .Holding(glyph, KeyCap(Bindings.Of(control).Caption).At(Anchor.Bottom, 0, -12));
    }

    /// <summary>A large button with a column of anything on it.</summary>
    public static Button Card(string name, Action? action, params ReadOnlySpan<UiNode> children) =>
        Pressable(name, action, Theme.Control, Theme.ControlInk, Theme.PanelRadius)
            .With(new ColumnLayout { Spacing = Theme.Gap, Padding = new(Theme.Wide) }).Holding(children);

    /// <summary>Makes a card or an icon button show an accent outline as chosen while it is not interactable.</summary>
    public static Button AsChoice(this Button button)
    {
        Image rim = Rim(Color.White, button.Require<Image>().CornerRadius, 3);
        foreach (Graphic graphic in button.Foreground) graphic.Color = Theme.Ink;
        (button.Colors, button.Foreground) = (Theme.Control with { Disabled = Theme.Control.Normal }, [rim]);
        button.ForegroundColors = WidgetColors.All(Theme.Accent.WithAlpha(0)) with { Disabled = Theme.Accent };
        return button.Holding(rim);
    }

    /// <summary>The label on a button, for a caption that the game writes.</summary>
    public static Label Caption(this Button button) => button.Foreground.OfType<Label>().Single();

    static Button CaptionedButton(string term, Action? action, Icon? icon, WidgetColors colors, WidgetColors ink)
    {
        Label caption = Text(term).Named("Caption").Tinted(Color.White).Aligned(Anchor.Centre);
        caption.Bold = true;
        Graphic[] foreground = icon is null ? [caption] : [Glyph(icon).Tinted(Color.White), caption];
        return Pressable(term, action, colors, ink, Theme.ControlRadius, foreground).AtLeast(88, Theme.ControlHeight)
            .With(
            new RowLayout { Spacing = Theme.Gap + 2, Padding = new(Theme.Wide + 2, Theme.Tight), Alignment = Anchor.Centre });
    }

    static Button Pressable(string name, Action? action, WidgetColors colors, WidgetColors ink, float radius,
        params Graphic[] foreground)
    {
        Button button = Surface(name, new Button { Foreground = foreground, ForegroundColors = ink }, colors, radius);
        return Operable(button, radius).Clicking(action).Holding([.. foreground]);
    }

    static Button Clicking(this Button button, Action? action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Puts a widget on a rounded plate that shows its state.</summary>
    static T Surface<T>(string name, T widget, WidgetColors colors, float radius) where T : Widget
    {
        Image plate = Shape(Color.White, radius).Named(name).Holding(Rim(Theme.Hairline, radius));
        (plate.Gradient, widget.Background, widget.Colors) = (Theme.Shade, plate, colors);
        return plate.Owner.Add(widget);
    }

    /// <summary>Gives a widget what all in the menus have: a focus ring, the click, and a hold on the garage camera.</summary>
    static T Operable<T>(T widget, float radius) where T : Widget
    {
        widget.FocusMark = Rim(Color.White, radius + FocusGap, FocusWidth).Filling(-FocusGap).Named("Focus").Hidden().Owner;
        return widget.Holding(widget.FocusMark).With(new PlaySoundUI { _audioClip = InterfaceSounds.Click })
            .With(new buttondragblock());
    }
}
