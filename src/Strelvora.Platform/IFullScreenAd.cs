namespace Strelvora.Platform;

/// <summary>An interstitial or a rewarded advertisement. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<ServiceError>? FailedToOpen;

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);
}
