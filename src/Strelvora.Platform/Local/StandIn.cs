namespace Strelvora.Platform;

public enum ServiceHealth { Working, Failing, Silent }

/// <summary>A service that runs on this computer, and that can be told to misbehave as a distant one may.</summary>
public abstract class StandIn(Replies replies)
{
    protected static readonly ServiceError Unreachable = new(ServiceError.Network, "The service cannot be reached.");

    public ServiceHealth Health { get; set; }

    protected Replies Replies => replies;

    /// <summary>Takes one of the two courses in a later frame, or neither.</summary>
    protected void Answer(Action worked, Action? failed) => replies.Post(() =>
    {
        if (Health == ServiceHealth.Working) worked();
        else if (Health == ServiceHealth.Failing) failed?.Invoke();
    });
}
