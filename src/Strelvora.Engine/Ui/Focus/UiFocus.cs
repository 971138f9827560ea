namespace Strelvora.Engine;

/// <summary>The widget that keys and pads operate, in the front-most <see cref="FocusScope"/>.</summary>
public static class UiFocus
{
    // Being out of line counts this much more than being far, so that the focus keeps to its row or column.
    const float SidewaysPenalty = 4;
    const float OffCentrePenalty = 0.05f;

    static FocusScope? scope;

    // The focus went to the way back only because nothing else was there yet.
    static bool onWayBackForNow;

    public static Widget? Current
    {
        get;
        set
        {
            field?.ShowsFocus = false;
            field = value;
            onWayBackForNow = false;
        }
    }

    /// <summary>A menu or dialog was in front as this frame began, so keys and pads belong to it.</summary>
    public static bool InMenu => scope is not null;

    /// <summary>Keys or a pad have been used since the mouse.</summary>
    internal static bool IsVisible { get; set; }

    internal static List<FocusScope> Scopes { get; } = [];

    /// <summary>Where the focus starts in the front-most menu.</summary>
    public static Widget? First
    {
        get
        {
            if (scope is null) return null;
            if (scope.First is { } first && IsCandidate(first)) return first;
            Widget? wayBack = null;
            for (int i = scope.Rect.Depth; i < Ui.Shown.Count; i++)
            {
                if (Ui.Shown[i].Get<Widget>() is not { } widget || !IsCandidate(widget)) continue;
                if (widget is not Button { IsBack: true }) return widget;
                wayBack = widget;
            }
            return wayBack;
        }
    }

    /// <summary>The nearest widget from the focus in one of the four directions.</summary>
    public static Widget? Neighbour(Vector2 direction)
    {
        if (scope is null || !Current.Exists()) return null;
        Area from = Current.Rect.ScreenArea;
        ScrollView? list = Current.Owner.GetAbove<ScrollView>();
        (Widget? best, float lowest) = (null, float.PositiveInfinity);
        foreach (UiRect rect in Ui.Shown)
        {
            if (rect.Get<Widget>() is not { } widget || widget == Current || !IsCandidate(widget)) continue;
            float cost = CostOfStep(from, rect.ScreenArea, direction);

            // A list is walked to its end before it is left, and entered only at what it shows.
            if (widget.Owner.GetAbove<ScrollView>() != list)
                cost += rect.ScreenArea.Within(rect.State.Clip)
                    .IsEmpty ? float.PositiveInfinity : list is null ? 0 : Screen.Width * 2;
            if (cost < lowest) (best, lowest) = (widget, cost);
        }
        return best;
    }

    /// <summary>Moves the focus, shows it, and scrolls it into view.</summary>
    public static void MoveTo(Widget? widget)
    {
        if (widget is null) return;
        (Current, IsVisible) = (widget, true);
        if (widget != TextField.Editing) TextField.Editing = null;
        widget.Owner.GetAbove<ScrollView>()?.Reveal(widget.Rect);
    }

    internal static Button? BackButton()
    {
        for (int i = Ui.Shown.Count - 1; i >= scope?.Rect.Depth; i--)
            if (Ui.Shown[i].Get<Button>() is { IsBack: true, IsUsable: true, Rect.IsShown: true } button) return button;
        return null;
    }

    /// <summary>Scrolls what the focus cannot step through, such as a long text above a button.</summary>
    internal static void ScrollText(float direction) => scope?.Owner.GetBelow<ScrollView>()?.ScrollBy(direction);

    /// <summary>Follows the menus as they come and go.</summary>
    internal static void Update()
    {
        FocusScope? front = null;
        foreach (FocusScope other in Scopes)
            if (other.Rect.IsShown && (front is null || other.Rect.Depth > front.Rect.Depth)) front = other;
        if (front != scope)
        {
            if (scope is { IsRunning: true }) scope.Last = Current;
            (scope, Current) = (front, front?.Last);
            if (front is not null) Log.Info($"{front.Owner.Path} is in front.");
        }
        if (Current is null || !IsInScope(Current) || (onWayBackForNow && First != Current))
        {
            Current = First;
            onWayBackForNow = Current is Button { IsBack: true };
            if (Current == scope?.First) Current?.Owner.GetAbove<ScrollView>()?.Reveal(Current.Rect);
        }
        Current?.ShowsFocus = IsVisible;
    }

    internal static void Reset() => (scope, Current, IsVisible, onWayBackForNow) = (null, null, false, false);

    static bool IsInScope(Widget widget) => widget.IsRunning && widget.Rect.IsShown && widget.Rect.Depth >= scope?.Rect.Depth;

    static bool IsCandidate(Widget widget) => widget.Focusable && IsInScope(widget) && widget.IsUsable;

    static float CostOfStep(Area from, Area to, Vector2 direction)
    {
        (int along, int across) = direction.X != 0 ? (0, 1) : (1, 0);
        bool ahead = direction[along] > 0 ? to.Min[along] >= from.Centre[along] : to.Max[along] <= from.Centre[along];
        if (!ahead) return float.PositiveInfinity;
        Vector2 gap = Vector2.Max(-from.Within(to).Size, Vector2.Zero);

        // Rows are often ragged, so up and down go to the next row even if it is out of line.
        float penalty = along == 0 ? SidewaysPenalty : 1 / SidewaysPenalty;
        return gap[along] + gap[across] * penalty + MathF.Abs(to.Centre[across] - from.Centre[across]) * OffCentrePenalty;
    }
}
