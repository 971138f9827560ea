namespace Strelvora.Engine;

public sealed partial class UiRect
{
    Vector2 actualSize, placedPivot;
    Vector2 screenScale;
    Matrix3x2 toScreen;
    long widthPass, heightPass;
    float wantedWidth, wantedHeight, measuredAtWidth;

    [NotCopied]
    long placedPass;

    [NotCopied]
    long shownSince;

    /// <summary>The place that the parent's layout chose, measured from the parent's bottom left corner.</summary>
    internal Area Slot { get; set; }

    internal Area LocalArea
    {
        get
        {
            Vector2 pivot = placedPass == 0 ? Pivot : placedPivot;
            return new(-pivot * actualSize, (Vector2.One - pivot) * actualSize);
        }
    }
    internal Matrix3x2 ToScreen => toScreen;
    internal Inherited State { get; private set; }

    /// <summary>The place in the drawing order of all that is shown.</summary>
    internal int Depth { get; private set; }

    /// <summary>The frame since which layout passes have shown it without a break.</summary>
    internal long ShownSince => shownSince;

    /// <summary>Whether the last layout pass showed it, and nothing has hidden it since.</summary>
    internal bool IsShown => placedPass == Ui.Pass && Owner.ActiveInScene;

    internal bool Covers(Vector2 pixel) =>
        State.Clip.Contains(pixel) && new Area(default, Vector2.One).Contains(FractionsAt(pixel));

    internal float WantedWidth()
    {
        if (Size.X > 0) return Size.X;
        if (widthPass != Ui.Pass) (widthPass, wantedWidth) = (Ui.Pass, Get<IUiContent>()?.WantedWidth() ?? 0);
        return Maths.Clamp(wantedWidth, MinSize.X, MaxSize.X);
    }

    internal float WantedHeight(float width)
    {
        if (Size.Y > 0) return Size.Y;
        if (heightPass != Ui.Pass || measuredAtWidth != width)
            (heightPass, measuredAtWidth, wantedHeight) = (Ui.Pass, width, Get<IUiContent>()?.WantedHeight(width) ?? 0);
        return Maths.Clamp(wantedHeight, MinSize.Y, MaxSize.Y);
    }

    /// <summary>Gives this rectangle, and all below it, their places on the screen.</summary>
    /// <param name="pivot">The pivot as placed, which a mirrored parent mirrors.</param>
    internal void Place(Vector2 size, Vector2 pivot, Matrix3x2 transform, Vector2 scale, Inherited state, List<UiRect> shown)
    {
        if (Get<UiGroup>() is { Enabled: true } group) state = group.Apply(state);
        if (KeepsDirection) state = state with { Mirrored = false };
        (actualSize, placedPivot, toScreen, screenScale, State) = (size, pivot, transform, scale, state);
        if (placedPass < Ui.Pass - 1) shownSince = Time.FrameCount;
        (placedPass, Depth) = (Ui.Pass, shown.Count);
        shown.Add(this);
        if (Owner.Children.Count == 0) return;

        if (ClipsChildren) state = state with { Clip = state.Clip.Within(ScreenArea) };
        UiLayout? layout = Get<UiLayout>();
        layout?.Arrange(size);
        for (int i = 0; i < Owner.Children.Count; i++)
            if (ShownRectOf(Owner.Children[i]) is { } child)
                PlaceChild(child, layout is null || child.IgnoresLayout ? child.AnchoredSlot(size) : child.Slot, state, shown);
    }

    /// <summary>Null for an object that is hidden or has a canvas of its own.</summary>
    internal static UiRect? ShownRectOf(SceneObject child) =>
        child.Active && child.Get<Canvas>() is null ? child.GetOrAdd<UiRect>() : null;

    // A mirrored parent gives the child the mirror image of its slot, pivot, shift and roll, so that anchors, pivots and every
    // layout run from the right without knowing of it.
    void PlaceChild(UiRect child, Area slot, Inherited state, List<UiRect> shown)
    {
        SceneObject pose = child.Owner;
        (Vector2 pivot, Vector2 shift, float roll) = (child.Pivot, pose.LocalPosition.AsVector2(), 0f);
        if (!pose.LocalRotation.IsIdentity) roll = 2 * MathF.Atan2(pose.LocalRotation.Z, pose.LocalRotation.W);
        if (state.Mirrored)
        {
            slot = new Area(new(actualSize.X - slot.Max.X, slot.Min.Y), new(actualSize.X - slot.Min.X, slot.Max.Y));
            (pivot.X, shift.X, roll) = (1 - pivot.X, -shift.X, -roll);
        }
        Vector2 scale = pose.LocalScale.AsVector2();
        var local = Matrix3x2.CreateScale(scale);
        if (roll != 0) local *= Matrix3x2.CreateRotation(roll);
        local.Translation = LocalArea.Min + slot.At(pivot) + shift;
        child.Place(slot.Size, pivot, local * toScreen, screenScale * Vector2.Abs(scale), state, shown);
    }

    Area AnchoredSlot(Vector2 parentSize)
    {
        Vector2 span = (AnchorMax - AnchorMin) * parentSize;
        Vector2 size = Vector2.Max(span + Size, Vector2.Zero);

        // What follows its content may not outgrow its parent, and keeps its own margin on the far side as well.
        Vector2 room = Vector2.Max(parentSize - 2 * Vector2.Abs(Offset), parentSize / 2);
        if (AnchorMin.X == AnchorMax.X && Size.X == 0) size.X = MathF.Min(WantedWidth(), room.X);
        if (AnchorMin.Y == AnchorMax.Y && Size.Y == 0) size.Y = MathF.Min(WantedHeight(size.X), room.Y);
        Vector2 min = AnchorMin * parentSize + (span - size) * Pivot + Offset;
        return new Area(min, min + size);
    }

    UiRect LaidOut()
    {
        if (placedPass != Ui.Pass && Owner.ActiveInScene) Ui.LayOut();
        return this;
    }

    /// <summary>What a rectangle takes over from the canvas and the groups above it.</summary>
    internal readonly record struct Inherited(
        float PixelsPerUnit, Area Clip, float Alpha, bool Interactable, bool TakesPointer, bool Mirrored);
}
