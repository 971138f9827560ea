namespace Strelvora.Content;

/// <summary>Runs a rewarded card's few seconds, and then swaps its way out for the one that pays.</summary>
sealed class CardCountdown : Component
{
    const float Seconds = 5;

    public Image Progress = null!;
    public Label SecondsLeft = null!;
    public Button Skip = null!, Collect = null!;

    float elapsed;

    protected override void OnUpdate()
    {
        elapsed = MathF.Min(elapsed + Time.RealDelta, Seconds);
        Progress.Fill = elapsed / Seconds;
        SecondsLeft.SetNumber((int)MathF.Ceiling(Seconds - elapsed));
        (Skip.Owner.Active, Collect.Owner.Active) = (elapsed < Seconds, elapsed >= Seconds);
    }
}
