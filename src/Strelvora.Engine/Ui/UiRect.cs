namespace Strelvora.Engine;

/// <summary>
/// The rectangle of a widget, in canvas units. A new one fills its parent. The object's local position, roll and scale apply
/// on top of the place that the anchors, or the parent's layout, give it.
/// </summary>
public sealed partial class UiRect : Component
{
    public Vector2 AnchorMin { get; set; }
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// Added to the span between the anchors. Where they meet, and in a layout, 0 means as large as the content.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>Limits of a size that follows the content.</summary>
    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>In a row or column, the share that it takes of the room left by the others.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchors even if the parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Keeps pointers from what lies behind. An object with a pointer handler always does.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Lays out what lies below it from left to right in every language, for what stands for something physical or spatial,
    /// such as pedals, a dial or a map. The rectangle itself still takes its place as its parent's direction gives it.
    /// </summary>
    public bool KeepsDirection { get; set; }

    /// <summary>Whether the last layout pass mirrored what lies below it, for a right-to-left language.</summary>
    public bool IsMirrored => LaidOut().State.Mirrored;

    public Vector2 ActualSize => LaidOut().actualSize;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenPivot => LaidOut().toScreen.Translation;

    /// <summary>In pixels, without the roll.</summary>
    public Area ScreenArea => new(ScreenPivot + LocalArea.Min * screenScale, ScreenPivot + LocalArea.Max * screenScale);

    /// <summary>Where a pixel lies in the rectangle: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public Vector2 FractionsAt(Vector2 pixel) =>
        Matrix3x2.Invert(LaidOut().toScreen, out Matrix3x2 toLocal) && !LocalArea.IsEmpty
            ? (Vector2.Transform(pixel, toLocal) - LocalArea.Min) / actualSize
            : -Vector2.One;
}
