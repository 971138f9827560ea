namespace Strelvora.Harness;

/// <summary>The circumstances of a <see cref="TestApp"/>.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;
    public float FramesPerSecond { get; init; } = 60;
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);
    public DeviceInfo Device { get; init; } = new(8, 16_000, "Test graphics", "Test vendor");
    public DateTime StartedAtUtc { get; init; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>A folder that the caller owns; by default a temporary one is made and removed.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs before the scene is first built, with the preferences open; not again at a relaunch.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>
    /// A <see cref="TestGame"/> begins with the real first launch. Otherwise its player has accepted the terms, gets no starting
    /// car, and is spared the review dialog.
    /// </summary>
    public bool NewPlayer { get; init; }

    /// <summary>The JSON that overrides a <see cref="TestGame"/>'s settings.</summary>
    public string? Settings { get; init; }

    /// <summary>The JSON that overrides the remote values. Without it, only a new player ever meets an interstitial.</summary>
    public string? RemoteValues { get; init; }

    /// <summary>Gives the app a mixer, so that <see cref="TestApp.Listen"/> works.</summary>
    public bool WithSound { get; init; }
}
