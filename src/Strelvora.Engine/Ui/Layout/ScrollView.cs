namespace Strelvora.Engine;

/// <summary>A window on its one laid-out child, moved by dragging, by the wheel and by the focus.</summary>
public sealed class ScrollView : UiLayout, IPointerDrag
{
    const float GlideRate = 16;
    const float UnitsPerStep = 72;

    float position, goal, range;

    public bool Horizontal { get; set; }

    /// <summary>Shown while there is more than fits; its anchors are set along the scrolling axis.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>In units from the top, or from the side where the screen's reader starts.</summary>
    public float Position
    {
        get => position;
        set => position = goal = value;
    }

    int Axis => Horizontal ? 0 : 1;

    /// <summary>Glides just far enough to show something that lies inside.</summary>
    public void Reveal(UiRect item)
    {
        (Area view, Area wanted) = (Rect.ScreenArea, item.ScreenArea.Grown(Padding[Axis] * Rect.State.PixelsPerUnit));
        float beyond = MathF.Max(wanted.Max[Axis] - view.Max[Axis], 0) - MathF.Max(view.Min[Axis] - wanted.Min[Axis], 0);
        goal = position + Forwards(beyond);
    }

    void IPointerDrag.OnPointerDrag(UiPointer pointer) => Position -= Forwards(pointer.Delta[Axis]);

    internal void ScrollBy(float steps) => goal += steps * UnitsPerStep;

    protected override void OnCreate() => Rect.ClipsChildren = true;

    protected override void OnUpdate() => position = Maths.Lerp(position, goal, GlideRate * Time.RealDelta);

    private protected override float ContentWidth() => WidestItem();

    private protected override float ContentHeight(float width) =>
        Items is [var content, ..] ? content.WantedHeight(Horizontal ? content.WantedWidth() : width) : 0;

    private protected override void Arrange(Area room)
    {
        if (Items is not [var content, ..]) return;
        Vector2 size = room.Size;
        size[Axis] = MathF.Max(size[Axis], Horizontal ? content.WantedWidth() : content.WantedHeight(size.X));
        range = size[Axis] - room.Size[Axis];
        (position, goal) = (Maths.Clamp(position, 0, range), Maths.Clamp(goal, 0, range));

        Vector2 corner = room.Min + (Horizontal ? new Vector2(-position, 0) : new Vector2(0, position - range));
        content.Slot = new Area(corner, corner + size);
        PlaceThumb(-(corner - room.Min)[Axis] / size[Axis], room.Size[Axis] / size[Axis]);
    }

    void PlaceThumb(float start, float length)
    {
        if (Thumb is null) return;
        Thumb.Owner.Active = range > 1;
        (Vector2 min, Vector2 max) = (Thumb.AnchorMin, Thumb.AnchorMax);
        (min[Axis], max[Axis]) = (start, start + length);
        (Thumb.AnchorMin, Thumb.AnchorMax) = (min, max);
    }

    // Across a mirrored screen, the content starts at the right and scrolls towards the left.
    float Forwards(float pixels) =>
        (!Horizontal ? -pixels : Rect.State.Mirrored ? -pixels : pixels) / Rect.State.PixelsPerUnit;
}
