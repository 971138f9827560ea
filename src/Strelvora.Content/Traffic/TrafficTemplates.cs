namespace Strelvora.Content;

public static class TrafficTemplates
{
    public static SceneObject Slot(bool heavy)
    {
        var slot = new SceneObject(heavy ? "Mixed traffic" : "Cars") { Active = false };
        slot.Add<trafic>();
        return slot;
    }
}
