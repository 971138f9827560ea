namespace Strelvora.Engine;

/// <summary>The mouse with its left button, or a finger, in this frame. Pixels from the bottom left of the screen.</summary>
public readonly record struct Pointer(int Id, Vector2 Position)
{
    /// <summary>Fingers have ids above this.</summary>
    public const int MouseId = 0;

    /// <summary>Presses this close in time and place make a double click, or a longer series.</summary>
    public const double SeriesSeconds = 0.5;

    public static float SeriesReach => 0.04f * MathF.Min(Screen.Width, Screen.Height);

    public bool IsMouse => Id == MouseId;

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; init; }

    public bool IsDown { get; init; }
    public bool WasPressed { get; init; }
    public bool WasReleased { get; init; }

    /// <summary>Released because the window lost the focus, not by the player: this is no click.</summary>
    public bool WasCancelled { get; init; }

    /// <summary>
    /// The count of frames that had run when its press came; for a later press of a double click, when the first one came.
    /// What the player could not yet see then is not what they meant to press.
    /// </summary>
    public long SeriesBeganAfter { get; init; }
}
