namespace Strelvora.Game;

/// <summary>Marks the state of each driving assist. A stored value that has no mark shows none.</summary>
public sealed class HelpersMenu : Component
{
    /// <summary>By stored value: the first stands for on.</summary>
    public SceneObject[] abs = [], esp = [], tcs = [];

    /// <summary>Asks for a refresh in the next frame.</summary>
    public bool repeat;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (repeat) Refresh();
        repeat = false;
    }

    static void Mark(SceneObject[] marks, IntPref assist)
    {
        for (int i = 0; i < marks.Length; i++) marks[i].Active = i == assist.Value;
    }

    void Refresh()
    {
        Mark(abs, DrivingPrefs.Abs);
        Mark(esp, DrivingPrefs.Esp);
        Mark(tcs, DrivingPrefs.Tcs);
    }
}
