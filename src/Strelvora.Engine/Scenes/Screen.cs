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

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    internal static void Reset() => (KeepAwake, TargetFrameRate) = (false, 60);
}
