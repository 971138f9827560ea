namespace Strelvora.Engine;

/// <summary>The interface as a whole: what is shown, in which order, and what lies under a pointer.</summary>
public static class Ui
{
    static readonly List<UiRect> shown = [];
    static bool layingOut;

    internal static List<Canvas> Canvases { get; } = [];

    /// <summary>Counts the layout passes, so that what was measured in one is not measured again.</summary>
    internal static long Pass { get; private set; } = 1;

    /// <summary>
    /// Whether screens are laid out from right to left, as the current language reads. Anchors, pivots, rows, grids, text
    /// alignment, horizontal fills and directional icons all follow it, except below a rectangle that keeps its direction.
    /// </summary>
    public static bool RightToLeft => Localization.RunsRightToLeft;

    /// <summary>Back to front.</summary>
    internal static List<UiRect> Shown => shown;

    /// <summary>The front-most object that takes a pointer at this pixel.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel)
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            UiRect rect = shown[i];
            if (rect.IsShown && rect.State.TakesPointer && (rect.BlocksPointer || rect.Get<IPointerHandler>() is not null)
                && rect.Covers(pixel)) return rect.Owner;
        }
        return null;
    }

    /// <summary>Places every widget. It happens once a frame, before drawing; call it only to read a change sooner.</summary>
    public static void LayOut()
    {
        if (layingOut) return;
        layingOut = true;
        try
        {
            Pass++;
            shown.Clear();
            Canvases.Sort(static (a, b) => (a.SortOrder, a.Order).CompareTo((b.SortOrder, b.Order)));
            foreach (Canvas canvas in Canvases) canvas.LayOut(shown);
        }
        finally
        {
            layingOut = false;
        }
    }

    internal static void HandleInput()
    {
        UiFocus.Update();
        PointerRouter.Update();
        MenuKeys.Update();
    }

    internal static void Reset()
    {
        shown.Clear();
        UiFocus.Reset();
        PointerRouter.Reset();
        MenuKeys.Reset();
    }
}
