namespace Strelvora.Game;

/// <summary>Flashes a group of widgets, which is clear otherwise, a few times in game time.</summary>
public sealed class Blink : Component
{
    const int Flashes = 3;
    const float FlashSeconds = 0.6f;

    public UiGroup group = null!;

    double endsAt;

    public bool IsIdle => Time.Now >= endsAt;

    public void Play() => endsAt = Time.Now + Flashes * FlashSeconds;

    protected override void OnUpdate() =>
        group.Alpha = IsIdle ? 0 : MathF.Abs(MathF.Sin((float)(endsAt - Time.Now) / FlashSeconds * MathF.PI));
}
