/*
 * Runs the review in two asynchronous steps, Request and then Launch, and Finish ends the flow
 * after success or after an error in either step. The cooldown stamp lies in the preferences and
 * so holds across runs, while the running flag lives only in memory. The first component to be
 * created becomes Instance, and a later one destroys its owner.
 */
namespace Strelvora.Game;

/// <summary>Asks for a review, at most once a week. It outlives the scene.</summary>
public sealed class InAppReviewController : Component
{
    public const string LastAttemptKey = "review_last_attempt_utc";
    public const int CooldownDays = 7;

    // The top two bits of a stored time say that it is UTC.
    const long TicksMask = (1L << 62) - 1;

    bool _isReviewFlowRunning;

    public static InAppReviewController? Instance { get; private set; }

    /// <summary>
    /// A missing or unreadable stamp counts as passed. The days are fractional: 6.9 still blocks,
    /// exactly 7 passes.
    /// </summary>
    static bool CooldownHasPassed =>
        !long.TryParse(Preferences.GetString(LastAttemptKey), out long stored)
        || TimeSpan.FromTicks(Time.UtcNow.Ticks - (stored & TicksMask)).TotalDays >= CooldownDays;

    /// <summary>Only players on whose computer the game runs well are asked.</summary>
    public static bool Suits(DeviceInfo device) => device.ProcessorCount > 6 && device.MemoryMegabytes > 6500;

    public static void StartCooldown()
    {
        Preferences.SetString(LastAttemptKey, $"{Time.UtcNow.ToBinary()}");
        Preferences.Save();
    }

    public void RequestReview()
    {
        if (_isReviewFlowRunning || !CooldownHasPassed) return;
        // Stamped before the answer is known, so a failed attempt uses up the week too.
        StartCooldown();
        _isReviewFlowRunning = true;
        Services.Outside.Review.Request((token, error) =>
        {
            if (error == ReviewError.None) Launch(token);
            else Finish("Request", error);
        });
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.DestroyNow();
            return;
        }
        Instance = this;
        Scene.KeepAcrossReloads(Owner);
    }

    protected override void OnDestroy()
    {
        // A destroyed duplicate must not clear the reference to the survivor.
        if (Instance == this) Instance = null;
    }

    void Launch(object? token) => Services.Outside.Review.Launch(token, error => Finish("Launch", error));

    void Finish(string step, ReviewError error)
    {
        _isReviewFlowRunning = false;
        if (error == ReviewError.None) Log.Info("InAppReview flow finished (success status).");
        else Log.Warning($"InAppReview {step} failed: {error}");
    }
}
