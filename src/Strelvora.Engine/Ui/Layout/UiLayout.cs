namespace Strelvora.Engine;

/// <summary>Places the active children of its object, and tells how much room they want.</summary>
public abstract class UiLayout : UiComponent, IUiContent
{
    [NotCopied]
    readonly List<UiRect> items = [];

    long itemsPass;

    /// <summary>Free space at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    public float Spacing { get; set; }

    private protected List<UiRect> Items
    {
        get
        {
            if (itemsPass == Ui.Pass && items.Count > 0) return items;
            itemsPass = Ui.Pass;
            items.Clear();
            for (int i = 0; i < Owner.Children.Count; i++)
                if (UiRect.ShownRectOf(Owner.Children[i]) is { IgnoresLayout: false } item) items.Add(item);
            return items;
        }
    }

    float IUiContent.WantedWidth() => ContentWidth() + 2 * Padding.X;

    float IUiContent.WantedHeight(float width) => ContentHeight(width - 2 * Padding.X) + 2 * Padding.Y;

    internal void Arrange(Vector2 size) => Arrange(new Area(Padding, Vector2.Max(Padding, size - Padding)));

    private protected abstract float ContentWidth();

    private protected abstract float ContentHeight(float width);

    private protected abstract void Arrange(Area room);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    private protected float WidestItem()
    {
        float widest = 0;
        foreach (UiRect item in Items) widest = MathF.Max(widest, item.WantedWidth());
        return widest;
    }
}
