/*
 * Picks a value from each list that is not empty, independently of the others, and writes it to
 * the object at the moment that onCall names, or whenever Run is called. The resulting local place
 * and angles are kept for other code to read.
 */
namespace Strelvora.Game;

/// <summary>Gives its object one of several places, turns and sizes. An empty list leaves that part alone.</summary>
public sealed class RandomTransformState : Component
{
    public Vector3[] position = [], localPosition = [], rotation = [], scale = [];
    public OnCall onCall;

    public enum OnCall { OnAwake, OnStart, OnEveryEnable }

    /// <summary>
    /// Read back from the object after the picks, so they hold real values even for parts left
    /// alone; meaningful once runned is true.
    /// </summary>
    public Vector3 lastLocalPosition { get; private set; }
    public Vector3 lastlocalEuler { get; private set; }
    public bool runned { get; private set; }

    public void Run()
    {
        // During a replay nothing is picked, and runned and the last values stay as they were.
        if (Recorder.isPlay) return;
        if (position.Length > 0) Owner.Position = Rng.Shared.Pick(position);
        // Comes after the world position, and so wins if both lists are filled.
        if (localPosition.Length > 0) Owner.LocalPosition = Rng.Shared.Pick(localPosition);
        if (rotation.Length > 0) Owner.LocalAngles = Rng.Shared.Pick(rotation);
        if (scale.Length > 0) Owner.LocalScale = Rng.Shared.Pick(scale);
        (lastLocalPosition, lastlocalEuler, runned) = (Owner.LocalPosition, Owner.LocalAngles, true);
        Physics.PushPoses();
    }

    protected override void OnCreate() => RunAt(OnCall.OnAwake);

    protected override void OnEnable() => RunAt(OnCall.OnEveryEnable);

    protected override void OnFirstFrame() => RunAt(OnCall.OnStart);

    void RunAt(OnCall moment)
    {
        if (onCall == moment) Run();
    }
}
