namespace Strelvora.Desktop;

/// <summary>Logs a frame that a player would see as a hitch, with what its time went to, for reports of one.</summary>
sealed class SlowFrames
{
    public const string Logged = "A slow frame took";

    // Six frames at sixty a second.
    public const double HitchMilliseconds = 100;

    // A machine that is slow all the time is not reported in every frame; a worse hitch is.
    public const double QuietSeconds = 10;

    double lastLoggedAt = double.NegativeInfinity, lastLogged;

    /// <summary>Call at the end of a frame that <see cref="FrameWatch"/> has timed, with its time.</summary>
    public void Check(double milliseconds)
    {
        if (milliseconds < HitchMilliseconds) return;
        if (Time.RealNow - lastLoggedAt < QuietSeconds && milliseconds <= lastLogged) return;
        (lastLoggedAt, lastLogged) = (Time.RealNow, milliseconds);
        Log.Info($"{Logged} {FrameWatch.Describe()}.");
    }
}
