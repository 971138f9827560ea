namespace Strelvora.Game;

/// <summary>Counts down, in real time and across runs of the app, to the return of the free-points offer.</summary>
public sealed class CountdownStatic : Component
{
    const float SaveInterval = 5;

    static readonly FloatPref stored = new("countdown");

    /// <summary>Seconds left; it runs on below 0.</summary>
    public static float countdown;

    /// <summary>The reading at which it is saved next.</summary>
    public static float countinvoke;

    public static void Start(float seconds) => stored.Value = countdown = countinvoke = seconds;

    protected override void OnFirstFrame() => countdown = countinvoke = stored.Value;

    protected override void OnUpdate()
    {
        countdown -= Time.RealDelta;
        if (countdown >= countinvoke) return;
        stored.Value = countdown;
        countinvoke -= SaveInterval;
    }
}
