namespace Strelvora.Engine;

/// <summary>The mouse with its left button, or a finger, in this frame. Pixels from the bottom left of the screen.</summary>
public readonly record struct Pointer(int Id, Vector2 Position)
{
    /// <summary>Fingers have ids above this.</summary>
    public const int MouseId = 0;

    public bool IsMouse => Id == MouseId;

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; init; }

    public bool IsDown { get; init; }
    public bool WasPressed { get; init; }
    public bool WasReleased { get; init; }

    /// <summary>Released because the window lost the focus, not by the player: this is no click.</summary>
    public bool WasCancelled { get; init; }
}
