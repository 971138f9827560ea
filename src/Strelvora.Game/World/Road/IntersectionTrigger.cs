namespace Strelvora.Game;

/// <summary>Out along a cross street: moves the whole road one block that way, so that the street leads to it again.</summary>
public sealed class IntersectionTrigger : Component, ITriggerListener
{
    /// <summary>The object that carries the <see cref="CreateRoads"/>.</summary>
    public SceneObject parentOfRoadsForTranslate = null!;

    public float distanceForTranslate;

    bool used;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || Recorder.isPlay || used) return;
        used = true;
        parentOfRoadsForTranslate.Position += Vector3.Right * (Maths.Sign(Owner.LocalPosition.X) * distanceForTranslate);
        Physics.PushPoses();
    }

    protected override void OnUpdate() => used = false;
}
