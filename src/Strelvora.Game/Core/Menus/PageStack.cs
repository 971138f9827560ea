namespace Strelvora.Game;

/// <summary>Screens that lead to one another: one shows at a time, and each has the way back to the one before.</summary>
public sealed class PageStack : Component
{
    public SceneObject home = null!;

    readonly List<SceneObject> opened = [];

    SceneObject Current => opened.Count > 0 ? opened[^1] : home;

    public void Open(SceneObject page)
    {
        Current.Active = false;
        opened.Add(page);
        page.Active = true;
    }

    public void Back()
    {
        if (opened.Count == 0) return;
        Current.Active = false;
        opened.RemoveAt(opened.Count - 1);
        Current.Active = true;
    }

    protected override void OnEnable()
    {
        foreach (SceneObject page in opened) page.Active = false;
        opened.Clear();
        home.Active = true;
    }
}
