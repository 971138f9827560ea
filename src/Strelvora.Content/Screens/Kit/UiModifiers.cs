namespace Strelvora.Content;

/// <summary>Adjustments that chain after a builder. Each takes an object or one of its components, and returns it.</summary>
public static class UiModifiers
{
    /// <summary>Pins it to a place in its parent, outside any layout. At an edge the offsets count inwards.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Entity
    {
        UiRect rect = RectOf(node);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (anchor, anchor, anchor, true);
        rect.Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        return node;
    }

    /// <summary>Covers its parent, outside any layout, but for a margin.</summary>
    public static T Filling<T>(this T node, float insetX = 0, float? insetY = null) where T : Entity =>
        node.Spanning(Vector2.Zero, Vector2.One).Sized(-2 * insetX, -2 * (insetY ?? insetX));

    /// <summary>Stretches between two places in its parent, outside any layout.</summary>
    public static T Spanning<T>(this T node, Vector2 min, Vector2 max) where T : Entity
    {
        UiRect rect = RectOf(node);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (min, max, (min + max) / 2, true);
        return node;
    }

    /// <summary>0 leaves that side to the content or the layout.</summary>
    public static T Sized<T>(this T node, float width, float height = 0) where T : Entity
    {
        RectOf(node).Size = new Vector2(width, height);
        return node;
    }

    public static T AtLeast<T>(this T node, float width, float height = 0) where T : Entity
    {
        RectOf(node).MinSize = new Vector2(width, height);
        return node;
    }

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Grow<T>(this T node, float share = 1) where T : Entity
    {
        RectOf(node).Grow = share;
        return node;
    }

    public static T Gap<T>(this T node, float spacing) where T : Entity
    {
        ObjectOf(node).Require<UiLayout>().Spacing = spacing;
        return node;
    }

    /// <summary>
    /// Lets a growing child of a row that needs more than its share, such as a long caption in some language, keep what it
    /// needs from the shorter ones, rather than shrink.
    /// </summary>
    public static T KeepingWantedWidths<T>(this T node) where T : Entity
    {
        ObjectOf(node).Require<RowLayout>().KeepsWantedWidths = true;
        return node;
    }

    public static T Pad<T>(this T node, float x, float? y = null) where T : Entity
    {
        ObjectOf(node).Require<UiLayout>().Padding = new Vector2(x, y ?? x);
        return node;
    }

    /// <summary>Where a label puts its text, or a row or column its children, which then keep their own size.</summary>
    public static T Aligned<T>(this T node, Vector2 alignment) where T : Entity
    {
        SceneObject target = ObjectOf(node);
        target.Get<Label>()?.Alignment = alignment;
        target.Get<RowLayout>()?.Alignment = alignment;
        if (target.Get<ColumnLayout>() is { } column) (column.Alignment, column.Stretches) = (alignment, false);
        return node;
    }

    /// <summary>Keeps what lies below it laid out from left to right in a right-to-left language.</summary>
    public static T KeepingDirection<T>(this T node) where T : Entity
    {
        RectOf(node).KeepsDirection = true;
        return node;
    }

    public static T Tinted<T>(this T node, Color color) where T : Entity
    {
        ObjectOf(node).Require<Graphic>().Color = color;
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Entity
    {
        ObjectOf(node).Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Entity
    {
        ObjectOf(node).Active = false;
        return node;
    }

    public static T With<T>(this T node, Component component) where T : Entity
    {
        ObjectOf(node).Add(component);
        return node;
    }

    public static T Holding<T>(this T node, params ReadOnlySpan<UiNode> children) where T : Entity
    {
        foreach (UiNode child in children)
            if (child.Object is not null) ObjectOf(node).AddChild(child.Object);
        return node;
    }

    public static T Out<T>(this T node, out T kept) where T : Entity => kept = node;

    /// <summary>Makes it the button that the back key presses.</summary>
    public static Button AsBack(this Button button)
    {
        button.IsBack = true;
        return button;
    }

    static SceneObject ObjectOf(Entity node) => node as SceneObject ?? ((Component)node).Owner;

    static UiRect RectOf(Entity node) => ObjectOf(node).GetOrAdd<UiRect>();
}
