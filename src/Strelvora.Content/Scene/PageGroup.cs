namespace Strelvora.Content;

/// <summary>A menu under construction, to which features add full-screen pages of their own.</summary>
public sealed class PageGroup
{
    readonly PageStack stack;

    public PageGroup(string name)
    {
        Root = new SceneObject(name) { Active = false };
        stack = Root.Add<PageStack>();
    }

    public SceneObject Root { get; }

    /// <summary>The action of a page's back button.</summary>
    public Action Back => stack.Back;

    /// <summary>Adds a hidden page, and returns the action that opens it.</summary>
    public Action Add(SceneObject page)
    {
        page.Active = false;
        Root.AddChild(page);
        return () => stack.Open(page);
    }

    public void SetHome(SceneObject page) => stack.home = Root.AddChild(page);
}
