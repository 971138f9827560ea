namespace Strelvora.Game;

/// <summary>Tab moves the focus down, and from the bottom back to the start. The scene needs only one.</summary>
public sealed class InputNavigator : Component
{
    protected override void OnUpdate()
    {
        if (!Input.WasStruck(Key.Tab)) return;
        Widget? below = UiFocus.Neighbour(-Vector2.UnitY);
        UiFocus.MoveTo(below ?? UiFocus.First);
        (below as TextField)?.BeginEditing();
    }
}
