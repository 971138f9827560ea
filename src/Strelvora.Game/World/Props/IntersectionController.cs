namespace Strelvora.Game;

/// <summary>The traffic lights of a crossroad: the two directions take turns.</summary>
public sealed class IntersectionController : Component
{
    /// <summary>Shown while the road has green.</summary>
    public SceneObject[] forward = [];

    /// <summary>Shown while the crossing road has green.</summary>
    public SceneObject[] horizontal = [];

    public float secondsToChangeLights;

    float timer;

    public bool forwardGreen { get; private set; } = true;

    protected override void OnEnable() => ChangeLight(true);

    protected override void OnDisable() => ChangeLight(true);

    protected override void OnUpdate()
    {
        // A replay switches the signals itself, and may leave them a moment behind.
        if (Recorder.isPlay) return;
        timer += Time.Delta;
        if (timer >= secondsToChangeLights) ChangeLight(!forwardGreen);
        else ShowSignals();
    }

    void ChangeLight(bool toForward)
    {
        (forwardGreen, timer) = (toForward, 0);
        ShowSignals();
    }

    void ShowSignals()
    {
        foreach (SceneObject signal in forward) signal.Active = forwardGreen;
        foreach (SceneObject signal in horizontal) signal.Active = !forwardGreen;
    }
}
