namespace Strelvora.Game;

/// <summary>Swings something between two values on real time while it is enabled.</summary>
public abstract class Pulse : Component
{
    public float duration = 0.5f;
    public bool loop = true;
    public int repeatCount = 3;
    public Ease ease = Ease.InOutSine;

    [NotCopied]
    Routine? tween;

    public void Play()
    {
        tween?.Stop();
        tween = this.StartTween(duration, ease, Show, loop ? Tween.Forever : repeatCount);
    }

    /// <summary>0 is the start value and 1 the target.</summary>
    protected abstract void Show(float share);

    protected override void OnEnable() => Play();

    protected override void OnDisable() => tween?.Stop();
}
