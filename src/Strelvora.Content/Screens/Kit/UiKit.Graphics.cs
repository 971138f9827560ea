namespace Strelvora.Content;

public static partial class UiKit
{
    /// <summary>A corner radius that makes any shape a pill or a disc.</summary>
    public const float Round = 1000;

    public static Label Title(string term) =>
        Caption(term, new Label { FontSize = Theme.TitleText, Bold = true, Color = Theme.Ink });

    public static Label Text(string term) => Caption(term, new Label { FontSize = Theme.BodyText, Color = Theme.Ink });

    /// <summary>Small, muted and wrapping.</summary>
    public static Label Note(string term) =>
        Caption(term, new Label { FontSize = Theme.SmallText, Color = Theme.Muted, Wraps = true });

    /// <summary>Small capitals over a group of settings.</summary>
    public static Label Heading(string term) =>
        Caption(term, new Label { FontSize = Theme.SmallText, Color = Theme.Muted, Bold = true, UpperCase = true });

    /// <summary>Running text. It asks for no more than a comfortable line length.</summary>
    public static Label Paragraph(string term)
    {
        Label label = Text(term).Aligned(Anchor.TopLeft);
        label.Wraps = true;
        label.Rect.MaxSize = label.Rect.MaxSize with { X = 560 };
        return label;
    }

    /// <summary>Bold text that is no term, and that the game fills in.</summary>
    public static Label Value(string text = "") =>
        Single("Value", new Label { Text = text, FontSize = Theme.BodyText, Bold = true, Color = Theme.Ink });

    /// <summary>A value that stays readable over the scene.</summary>
    public static Label Readout(string text = "", float size = Theme.TitleText) =>
        Single("Readout", new Label { Text = text, FontSize = size, Bold = true, HasShadow = true });

    public static Image Glyph(Icon icon, float size = Theme.IconSize) =>
        Single("Icon", new Image { Icon = icon, Color = Theme.Ink }).Sized(size, size);

    /// <summary>The whole picture, undistorted. It has no size of its own.</summary>
    public static Image Picture(Texture? texture = null) =>
        Single("Picture", new Image { Texture = texture, KeepsAspect = true });

    /// <summary>
    /// A picture that covers the room it is given, cut off where it is too wide or too high. Until a picture that the game
    /// renders is ready, a dark plate holds its place.
    /// </summary>
    public static SceneObject Cover(Texture texture)
    {
        var fitter = new CustomAspectRatioFitter
        {
            aspectMode = CustomAspectRatioFitter.AspectMode.EnvelopeParent,
            aspectRatio = texture.Width / (float)texture.Height,
        };
        SceneObject window =
            Box("Cover", Shape(Theme.Glass, 0).Named("Plate").Filling(), Picture(texture).At(Anchor.Centre).With(fitter));
        window.Require<UiRect>().ClipsChildren = true;
        return window;
    }

    /// <summary>The picture of a <see cref="Cover"/>, in front of its plate.</summary>
    public static Image PictureOf(SceneObject cover) => cover.GetBelow<CustomAspectRatioFitter>()!.Require<Image>();

    public static Image Shape(Color color, float radius = Theme.ControlRadius) =>
        Single("Shape", new Image { Color = color, CornerRadius = radius });

    /// <summary>An outline round its parent.</summary>
    public static Image Rim(Color color, float radius, float width = 1) =>
        Single("Rim", new Image { Color = color, CornerRadius = radius, Outline = width }).Filling();

    /// <summary>A progress bar; set its <see cref="Image.Fill"/>.</summary>
    public static Image Bar(float fill = 0)
    {
        Image bar = Single("Bar", new Image { Color = Theme.Accent, CornerRadius = Round, Fill = fill }, Theme.Groove);
        return bar.Sized(0, Theme.Gap).AtLeast(120);
    }

    /// <summary>The name of a key, as on a keyboard.</summary>
    public static SceneObject KeyCap(string key)
    {
        Label name = Single("Name", new Label { Text = key, FontSize = 12, Bold = true, Color = Theme.Ink });
        return Shape(Theme.Panel.WithAlpha(0.8f), 5).Owner.Named("Key").Sized(0, 20).AtLeast(20)
            .With(new RowLayout { Padding = new(5, 0), Alignment = Anchor.Centre })
            .Holding(Rim(Color.White.WithAlpha(0.3f), 5), name);
    }

    static Label Caption(string term, Label label)
    {
        (label.Term, label.Alignment) = (term, Anchor.Left);
        return Single(term, label);
    }

    static T Single<T>(string name, T component) where T : Component => Box(name).Add(component);

    // Graphics on one object are drawn in the order in which they were added.
    static Image Single(string name, Image image, Color behind) =>
        Single(name, new Image { Color = behind, CornerRadius = image.CornerRadius }).Owner.Add(image);
}
