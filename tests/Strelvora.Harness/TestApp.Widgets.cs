namespace Strelvora.Harness;

// Widgets are found by name, or by a path of names such as "Pause/Back" whose steps may skip levels.
public partial class TestApp
{
    public bool Sees(string path) => Shown(path).Any();

    /// <summary>The texts of all labels on the screen.</summary>
    public List<string> ShownTexts() => [.. Scene.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    /// <summary>The shown object; of several, one that a pointer can reach.</summary>
    public SceneObject Widget(string path) =>
        Shown(path).OrderBy(IsReachable).LastOrDefault() ?? throw new InvalidOperationException($"No \"{path}\" is shown.");

    public void Click(string path) => Click(Widget(path));

    public void Click(SceneObject widget) => ClickAt(Reach(widget));

    /// <summary>
    /// Presses the slider that is, or lies in, the named object at a fraction of its length from its least value, which lies
    /// at the right of a mirrored screen.
    /// </summary>
    public void Slide(string path, float fraction)
    {
        Slider slider = Widget(path).GetBelow<Slider>() ?? throw new InvalidOperationException($"\"{path}\" has no slider.");
        UiRect track = slider.Track ?? slider.Rect;
        float across = track.IsMirrored ? 1 - fraction : fraction;
        Drag(Reach(slider.Owner), track.ScreenArea.At(slider.Vertical ? new(0.5f, fraction) : new(across, 0.5f)), 2);
    }

    /// <summary>Scrolls a widget into view and gives its centre. Throws if something else would take a press there.</summary>
    public Vector2 Reach(SceneObject widget)
    {
        Ui.LayOut();
        if (!IsReachable(widget) && widget.GetAbove<ScrollView>() is { } list)
        {
            list.Reveal(widget.Require<UiRect>());
            Seconds(0.5f);
        }
        return IsReachable(widget)
            ? CentreOf(widget)
            : throw new InvalidOperationException(
                $"A press on {widget} would reach {Ui.ObjectAt(CentreOf(widget))?.Path ?? "nothing"}.");
    }

    static Vector2 CentreOf(SceneObject widget) => widget.Require<UiRect>().ScreenArea.Centre;

    static bool IsReachable(SceneObject widget) => Ui.ObjectAt(CentreOf(widget))?.IsWithin(widget) ?? false;

    static IEnumerable<SceneObject> Shown(string path)
    {
        Ui.LayOut();
        return Scene.FindAll<UiRect>().Select(rect => rect.Owner).Where(widget => Matches(widget, path));
    }

    // A name may itself hold a slash, as terms do.
    static bool Matches(SceneObject widget, string path)
    {
        if (path == widget.Name) return true;
        if (!path.EndsWith($"/{widget.Name}", StringComparison.Ordinal)) return false;
        for (SceneObject? above = widget.Parent; above is not null; above = above.Parent)
            if (Matches(above, path[..^(widget.Name.Length + 1)])) return true;
        return false;
    }
}
