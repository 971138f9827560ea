namespace Strelvora.Game;

/// <summary>
/// A trigger of the road ring: as the car enters the next module, it moves the farthest one behind to the front.
/// </summary>
public sealed class road_new : Component, ITriggerListener
{
    public string CollideTag = Tags.Player;
    public float zPositionAdd = 800;
    public SceneObject? ModuleChangeZ;
    public List<SceneObject> activate = [], deactivate = [];

    bool used;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != CollideTag || Recorder.isPlay || used) return;
        used = true;
        MoveModule();
    }

    public void MoveModule()
    {
        if (ModuleChangeZ.Exists()) ModuleChangeZ.Position += new Vector3(0, 0, zPositionAdd);
        Physics.PushPoses();
        Switch(activate, on: true);
        Switch(deactivate, on: false);
        Owner.Active = false;
    }

    protected override void OnEnable() => used = false;

    static void Switch(List<SceneObject> objects, bool on)
    {
        foreach (SceneObject item in objects)
            if (item.Exists()) item.Active = on;
    }
}
