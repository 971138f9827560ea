namespace Strelvora.Engine;

/// <summary>The top of a tree of widgets. It covers the screen, even when it lies below another canvas.</summary>
public sealed class Canvas : Component
{
    /// <summary>The canvas is scaled so that an area of this many units always fits.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    /// <summary>Higher canvases are drawn over lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels per unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    protected override void OnEnable() => Ui.Canvases.Add(this);

    protected override void OnDisable() => Ui.Canvases.Remove(this);

    internal void LayOut(List<UiRect> shown)
    {
        float scale = ScaleFactor;
        UiRect rect = Owner.GetOrAdd<UiRect>();
        Matrix3x2 transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Screen.Size * rect.Pivot);
        var state = new UiRect.Inherited(scale, new Area(default, Screen.Size), 1, true, true, Ui.RightToLeft);
        rect.Place(Screen.Size / scale, rect.Pivot, transform, new Vector2(scale), state, shown);
    }
}
