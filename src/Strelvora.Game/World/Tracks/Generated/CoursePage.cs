namespace Strelvora.Game;

/// <summary>On a menu page that previews a generated course. A drive that starts from the page takes that course over.</summary>
public sealed class CoursePage : Component
{
    /// <summary>False where a catalogue decides, entry by entry.</summary>
    public bool alwaysShowsCourse;

    protected override void OnEnable()
    {
        if (alwaysShowsCourse) GameController.obj.trackMiniMap.Active = true;
    }

    protected override void OnDisable()
    {
        if (!GameController.obj.gameStarted) GameController.obj.trackMiniMap.Active = false;
    }
}
