namespace Strelvora.Harness;

/// <summary>A player who works the menus with the keys alone, or with a pad alone.</summary>
public sealed class MenuWalker(TestApp app, bool pad)
{
    // A list has to glide to its end before what lies below it is ahead.
    const float ScrollSeconds = 0.3f;

    static readonly (Key Key, PadButton Button)[] directions =
        [(Key.Up, PadButton.Up), (Key.Down, PadButton.Down), (Key.Left, PadButton.Left), (Key.Right, PadButton.Right)];

    /// <summary>The menu that has the focus; none where the keys drive.</summary>
    public static FocusScope? Front => UiFocus.First?.Owner.GetAbove<FocusScope>();

    /// <summary>In a drive this pauses.</summary>
    public void Back() => Confirm(Key.Escape, UiFocus.InMenu ? PadButton.East : PadButton.Start);

    /// <summary>Walks to the widget of that name and presses it.</summary>
    public void Press(string name)
    {
        app.Frames(2);
        if (!Explore(widget => widget.Owner.Name == name, []))
            throw new InvalidOperationException($"The focus cannot get to \"{name}\" in {Front}.");
        Confirm();
    }

    /// <summary>Presses whatever has the focus.</summary>
    public void Confirm() => Confirm(Key.Enter, PadButton.South);

    /// <summary>The usable widgets of the front menu to which no sequence of directions leads.</summary>
    public List<Widget> OutOfReach()
    {
        if (Front is not { } menu) return [];
        HashSet<Widget> reached = [];
        Explore(_ => false, reached);
        return [.. menu.Owner.GetAllBelow<Widget>().Except(reached).Where(left => left is { Focusable: true, IsUsable: true })];
    }

    /// <summary>Tries every direction from every widget. It jumps only back to where the directions have already led.</summary>
    bool Explore(Predicate<Widget> isGoal, HashSet<Widget> reached)
    {
        Widget here = UiFocus.Current!;
        if (isGoal(here)) return true;
        if (!reached.Add(here)) return false;

        // On a slider, left and right change the value.
        foreach ((Key key, PadButton button) in here is Slider ? directions[..2] : directions)
        {
            UiFocus.MoveTo(here);
            if (key == Key.Down && here.Owner.GetAbove<ScrollView>() is not null) app.Seconds(ScrollSeconds);
            Tap(key, button);
            if (Explore(isGoal, reached)) return true;
        }
        return false;
    }

    void Confirm(Key key, PadButton button)
    {
        Tap(key, button);
        app.Seconds(0.2f);
    }

    void Tap(Key key, PadButton button)
    {
        if (pad) app.Tap(button);
        else app.Tap(key);
    }
}
