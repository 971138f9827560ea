namespace Strelvora.Engine;

/// <summary>What the host, a window or a test, gives to a run of the app.</summary>
public sealed record AppOptions
{
    /// <summary>Builds the top objects of the scene, at the start and at every reload.</summary>
    public required Func<IEnumerable<SceneObject>> BuildScene { get; init; }

    public required string DataFolder { get; init; }
    public required DeviceInfo Device { get; init; }
    public int Seed { get; init; } = Random.Shared.Next();
    public DateTime StartedAtUtc { get; init; } = DateTime.UtcNow;

    /// <summary>What the sounds play into; without one, none are made.</summary>
    public Mixer? Mixer { get; init; }

    public IForceFeedbackDevice? ForceFeedback { get; init; }
}
