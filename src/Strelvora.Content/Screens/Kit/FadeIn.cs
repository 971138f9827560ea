namespace Strelvora.Content;

/// <summary>Fades the object's group in whenever it is shown.</summary>
sealed class FadeIn : Component
{
    const float Seconds = 0.12f;

    protected override void OnEnable()
    {
        UiGroup group = Require<UiGroup>();
        this.StartTween(Seconds, Ease.OutCubic, share => group.Alpha = share);
    }
}
