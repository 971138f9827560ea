/*
 * Matches scene objects to a stored integer, on enabling and whenever a settings widget calls
 * Refresh after writing the same key.
 */
namespace Strelvora.Game;

/// <summary>Shows the objects that go with a stored value.</summary>
public sealed class ActiveObjectsByPref : Component
{
    public string prefsName = null!;
    public ObjectsForSetActive[] objectsForSetActive = [];

    public void Refresh()
    {
        int value = Preferences.GetInt(prefsName);
        foreach (ObjectsForSetActive entry in objectsForSetActive)
            GameController.ChangeActiveStateOfObjects(entry.objectsDeactive, false);
        // Showing waits until every entry has done its hiding, so an object that one entry hides
        // and the matching entry shows ends up visible, whatever their order.
        foreach (ObjectsForSetActive entry in objectsForSetActive)
            if (entry.prefValue == value) GameController.ChangeActiveStateOfObjects(entry.objectsActive, true);
    }

    protected override void OnEnable() => Refresh();

    public sealed class ObjectsForSetActive
    {
        public int prefValue;
        public SceneObject[] objectsActive = [];

        /// <summary>Hidden at every refresh, whatever the value.</summary>
        public SceneObject[] objectsDeactive = [];
    }
}
