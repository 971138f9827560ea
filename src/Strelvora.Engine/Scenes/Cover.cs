namespace Strelvora.Engine;

/// <summary>Marks an opaque screen that hides the cameras' pictures for as long as it is up.</summary>
public sealed class Cover : Component
{
    protected override void OnEnable() => Screen.Cover(up: true);

    protected override void OnDisable() => Screen.Cover(up: false);
}
