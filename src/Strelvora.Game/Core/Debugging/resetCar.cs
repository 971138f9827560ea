namespace Strelvora.Game;

/// <summary>In debug mode, R puts an object back at the origin.</summary>
public sealed class resetCar : Component
{
    public SceneObject target = null!;

    protected override void OnUpdate()
    {
        if (HiddenMenu.debugMode && Input.WasPressed(Key.R)) target.SetPose(new Vector3(0, 0.2f, 0), Quaternion.Identity);
    }
}
