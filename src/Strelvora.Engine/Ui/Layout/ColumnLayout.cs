/*
 * Stacks items by writing each one's Slot from the room's top downwards. Measuring and arranging
 * both take widths from WidthOf, so an item's height is asked for at the width it will get.
 */
namespace Strelvora.Engine;

/// <summary>Children from the top down.</summary>
public sealed class ColumnLayout : UiLayout
{
    public Vector2 Alignment { get; set; } = Anchor.Top;

    /// <summary>Children without a width of their own take the column's.</summary>
    public bool Stretches { get; set; } = true;

    private protected override float ContentWidth() => WidestItem();

    private protected override float ContentHeight(float width)
    {
        float height = Gaps(Items.Count);
        foreach (UiRect item in Items) height += item.WantedHeight(WidthOf(item, width));
        return height;
    }

    private protected override void Arrange(Area room)
    {
        float free = room.Size.Y - Gaps(Items.Count), shares = 0;
        foreach (UiRect item in Items)
        {
            if (item.Grow > 0) shares += item.Grow;
            else free -= item.WantedHeight(WidthOf(item, room.Size.X));
        }

        // Alignment.Y counts only when nothing grows: with 60 free and 0.5, the column starts 30
        // below the top.
        float top = room.Max.Y - (shares > 0 ? 0 : free * (1 - Alignment.Y));
        foreach (UiRect item in Items)
        {
            float width = WidthOf(item, room.Size.X);
            // With 120 free, items that grow by 1 and 2 get 40 and 80.
            float height = item.Grow > 0 ? MathF.Max(free, 0) * item.Grow / shares : item.WantedHeight(width);
            float left = room.Min.X + (room.Size.X - width) * Alignment.X;
            item.Slot = new Area(new Vector2(left, top - height), new Vector2(left + width, top));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// An item's own width wins even if it exceeds the room.
    /// </summary>
    float WidthOf(UiRect item, float room) =>
        item.Size.X > 0 ? item.Size.X : Stretches ? room : MathF.Min(item.WantedWidth(), room);
}
