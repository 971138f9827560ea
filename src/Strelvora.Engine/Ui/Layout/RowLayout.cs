namespace Strelvora.Engine;

/// <summary>Children side by side. When the row is too narrow, those that follow their content give way.</summary>
public sealed class RowLayout : UiLayout
{
    public Vector2 Alignment { get; set; } = Anchor.Left;

    /// <summary>Children without a height of their own take the row's.</summary>
    public bool Stretches { get; set; }

    /// <summary>
    /// Growing children that need more than their share keep what they need, while there is room for all, and the others
    /// divide the rest; otherwise all divide the room by their shares.
    /// </summary>
    public bool KeepsWantedWidths { get; set; }

    private protected override float ContentWidth()
    {
        float width = Gaps(Items.Count), shares = 0, widestShare = 0;
        foreach (UiRect item in Items)
        {
            shares += item.Grow;
            if (item.Grow > 0) widestShare = MathF.Max(widestShare, item.WantedWidth() / item.Grow);
            else width += item.WantedWidth();
        }
        return width + shares * widestShare;
    }

    private protected override float ContentHeight(float width)
    {
        Division division = Divide(width);
        float height = 0;
        foreach (UiRect item in Items) height = MathF.Max(height, item.WantedHeight(division.WidthOf(item)));
        return height;
    }

    private protected override void Arrange(Area room)
    {
        Division division = Divide(room.Size.X);
        float x = room.Min.X + division.Unused * Alignment.X;
        foreach (UiRect item in Items)
        {
            float width = division.WidthOf(item);
            float height =
                item.Size.Y > 0 ? item.Size.Y : Stretches ? room.Size.Y : MathF.Min(item.WantedHeight(width), room.Size.Y);
            var corner = new Vector2(x, room.Min.Y + (room.Size.Y - height) * Alignment.Y);
            item.Slot = new Area(corner, corner + new Vector2(width, height));
            x += width + Spacing;
        }
    }

    Division Divide(float width)
    {
        float free = width - Gaps(Items.Count), soft = 0, shares = 0;
        foreach (UiRect item in Items)
        {
            if (item.Grow > 0) shares += item.Grow;
            else if (item.Size.X > 0) free -= item.Size.X;
            else soft += item.WantedWidth();
        }
        if (soft > free) return new Division(soft > 0 ? MathF.Max(free, 0) / soft : 0, 0, 0);
        if (shares == 0) return new Division(1, 0, free - soft);
        float room = free - soft;
        return KeepsWantedWidths && WantedByGrowing() < room
            ? new Division(1, ShareBesideKept(room, shares), 0, KeepsWanted: true)
            : new Division(1, room / shares, 0);
    }

    float WantedByGrowing()
    {
        float wanted = 0;
        foreach (UiRect item in Items)
            if (item.Grow > 0) wanted += item.WantedWidth();
        return wanted;
    }

    // The share at which the growing children that want more than it, and keep that, leave exactly the rest of the room
    // to the others. Each pass can only lower the share and add to those that keep their width, so it settles quickly.
    float ShareBesideKept(float room, float shares)
    {
        float share = room / shares;
        for (int pass = 0; pass < Items.Count; pass++)
        {
            float kept = 0, keptShares = 0;
            foreach (UiRect item in Items)
            {
                if (item.Grow <= 0 || item.WantedWidth() <= item.Grow * share) continue;
                (kept, keptShares) = (kept + item.WantedWidth(), keptShares + item.Grow);
            }
            if (keptShares >= shares) break;
            float next = (room - kept) / (shares - keptShares);
            if (next >= share) break;
            share = next;
        }
        return share;
    }

    readonly record struct Division(float Squeeze, float Share, float Unused, bool KeepsWanted = false)
    {
        public float WidthOf(UiRect item) => item.Grow > 0
            ? KeepsWanted ? MathF.Max(item.WantedWidth(), item.Grow * Share) : item.Grow * Share
            : item.WantedWidth() * (item.Size.X > 0 ? 1 : Squeeze);
    }
}
