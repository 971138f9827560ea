namespace Strelvora.Content;

/// <summary>
/// The builders that screens are made of, for <c>using static</c>. An object is named after its term unless told otherwise.
/// </summary>
public static partial class UiKit
{
    const float DialogWidth = 460, WidestDialog = 900;

    /// <summary>A canvas. Higher ones are drawn in front.</summary>
    public static SceneObject Layer(string name, int sortOrder, params ReadOnlySpan<UiNode> children) =>
        Box(name, children).With(new Canvas { SortOrder = sortOrder }).With(new CanvasRefferenceResolutionDependOnScreenRatio());

    /// <summary>Fills its parent, and leaves its children to their anchors.</summary>
    public static SceneObject Box(string name, params ReadOnlySpan<UiNode> children) =>
        new SceneObject(name).With(new UiRect()).Holding(children);

    /// <summary>The 1280 by 720 units in the middle of a wider screen, and the whole of a narrower one.</summary>
    public static SceneObject Frame(params ReadOnlySpan<UiNode> children) =>
        Box("Frame", children).With(new AdaptElementUITo16x9 { keepsHeight = true });

    /// <summary>
    /// Fills its parent, and keeps its children at their left-to-right places in every language, for what stands for something
    /// physical, such as the pedals.
    /// </summary>
    public static SceneObject InPlace(string name, params ReadOnlySpan<UiNode> children) =>
        Box(name, children).KeepingDirection();

    /// <summary>A box that fades in, and that keys and pads navigate while it is in front.</summary>
    public static SceneObject Menu(string name, params ReadOnlySpan<UiNode> children) =>
        Box(name, children).With(new FocusScope()).With(new UiGroup()).With(new FadeIn());

    /// <summary>
    /// A menu over a dimmed scene: a header at the top, and below it a column of 1232 units by at least 608, which grows
    /// with the height of a narrow screen.
    /// </summary>
    public static SceneObject Page(string name, string titleTerm, Action? onBack, params ReadOnlySpan<UiNode> children) =>
        Menu(name, Scrim(), Frame(Column(Header(titleTerm, onBack), Column(children).Gap(Theme.Wide).Grow().Named("Body"))
            .Gap(Theme.Wide).Pad(Theme.Margin)));

    /// <summary>A menu that leaves the scene in view: a header in the corner, and children at their own anchors.</summary>
    public static SceneObject OpenPage(string name, string titleTerm, Action? onBack, params ReadOnlySpan<UiNode> children) =>
        Menu(name, Header(titleTerm, onBack).At(Anchor.TopLeft, Theme.Margin, Theme.Margin)).Holding(children);

    /// <summary>
    /// A panel in the middle that blocks all behind it. Without a way back, mark one of its buttons with AsBack.
    /// </summary>
    public static SceneObject Dialog(string name, string titleTerm, Action? onBack, params ReadOnlySpan<UiNode> children)
    {
        Button? close = onBack is null ? null : IconButton("Back", Icons.Close, onBack).AsBack().Sized(40, 40);
        SceneObject panel =
            Panel("Panel", Row(Title(titleTerm).Aligned(close is null ? Anchor.Centre : Anchor.Left).Grow(), close))
            .Holding(children).At(Anchor.Centre).AtLeast(DialogWidth);
        panel.Require<UiRect>().MaxSize = new Vector2(WidestDialog, 720 - 2 * Theme.Margin);
        return Menu(name, Scrim(), panel);
    }

    public static SceneObject Header(string titleTerm, Action? onBack)
    {
        Label title = Title(titleTerm);
        title.HasShadow = true;
        return Row(onBack is null ? null : IconButton("Back", Icons.Back, onBack).AsBack(), title)
            .Gap(Theme.Wide).Sized(0, Theme.ControlHeight).Named("Header");
    }

    /// <summary>Dims, and takes the pointer from, all that lies behind.</summary>
    public static Image Scrim() => Blocking(Shape(Theme.Scrim, 0).Named("Scrim").Filling());

    /// <summary>A column on the theme's dark sheet.</summary>
    public static SceneObject Panel(string name, params ReadOnlySpan<UiNode> children)
    {
        Image sheet = Blocking(Shape(Theme.Panel, Theme.PanelRadius));
        sheet.Gradient = Color.Grey(0.72f);
        return sheet.Owner.Named(name).With(new ColumnLayout { Spacing = Theme.Gap + Theme.Tight, Padding = new(Theme.Margin) })
            .Holding(Rim(Theme.Hairline, Theme.PanelRadius)).Holding(children);
    }

    /// <summary>A row on a small plate of glass, for readouts over the scene.</summary>
    public static SceneObject Chip(string name, params ReadOnlySpan<UiNode> children) =>
        Shape(Theme.Glass, Theme.ControlRadius).Owner.Named(name).Holding(children)
            .With(new RowLayout { Spacing = Theme.Gap, Padding = new(Theme.Wide, Theme.Gap), Alignment = Anchor.Centre });

    public static SceneObject Column(params ReadOnlySpan<UiNode> children) =>
        Box("Column", children).With(new ColumnLayout { Spacing = Theme.Gap });

    public static SceneObject Row(params ReadOnlySpan<UiNode> children) =>
        Box("Row", children).With(new RowLayout { Spacing = Theme.Gap });

    /// <summary>A row whose children are all as wide, and as high, as each other.</summary>
    public static SceneObject EvenRow(params ReadOnlySpan<UiNode> children)
    {
        foreach (UiNode child in children) child.Object?.Grow();
        return Box("Row", children).With(new RowLayout { Spacing = Theme.Gap, Stretches = true });
    }

    public static SceneObject Grid(int columns, params ReadOnlySpan<UiNode> children) =>
        Box("Grid", children).With(new GridLayout { Columns = columns, Spacing = Theme.Wide });

    /// <summary>Scrolls one column, row or grid, in the room that its own column leaves it.</summary>
    public static SceneObject Scroll(UiNode content, bool horizontal = false)
    {
        Image thumb = horizontal
            ? Shape(Theme.Groove, 2).At(Anchor.Bottom).Sized(0, Theme.Tight)
            : Shape(Theme.Groove, 2).At(Anchor.Right).Sized(Theme.Tight);
        var view = new ScrollView { Horizontal = horizontal, Thumb = thumb.Rect, Padding = new(Theme.Gap) };
        return Box("Scroll", content, thumb).With(view).Grow(horizontal ? 0 : 1);
    }

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => Box("Spacer").Grow();

    public static Image Divider() => Shape(Theme.Hairline, 0).Named("Divider").Sized(0, 1);

    /// <summary>A setting: its name at the left and its controls at the right.</summary>
    public static SceneObject OptionRow(string term, params ReadOnlySpan<UiNode> controls) =>
        Row(Text(term).Named("Caption").Grow()).Holding(controls).AtLeast(0, Theme.ControlHeight).Named(term);

    static Image Blocking(Image image)
    {
        image.Rect.BlocksPointer = true;
        return image;
    }
}
