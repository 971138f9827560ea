namespace Strelvora.Engine;

/// <summary>The window's drawing area, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Holds off the screen saver.</summary>
    public static bool KeepAwake { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the frame that is running will be drawn. Tests and tools run many frames that are not.</summary>
    public static bool IsDrawing { get; internal set; }

    /// <summary>
    /// Whether an opaque screen, such as the loading screen, hides all that the cameras would draw: none is drawn then, nor
    /// any photograph developed, so that a loading drive finds none of the menu's pictures held beside its own.
    /// </summary>
    public static bool Covered => covers > 0;

    static int covers;

    internal static void Cover(bool up) => covers = Math.Max(0, covers + (up ? 1 : -1));

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    internal static void Reset() => (KeepAwake, TargetFrameRate, covers) = (false, 60, 0);
}
