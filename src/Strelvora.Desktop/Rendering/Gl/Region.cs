namespace Strelvora.Desktop;

/// <summary>A rectangle of pixels in a framebuffer; framebuffer 0 is the window.</summary>
readonly record struct Region(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public static Region Window => new(0, 0, 0, Screen.Width, Screen.Height);

    public Region Part(Viewport part) =>
        new(Framebuffer, X + Maths.RoundToInt(part.X * Width), Y + Maths.RoundToInt(part.Y * Height),
        Maths.RoundToInt(part.Width * Width), Maths.RoundToInt(part.Height * Height));
}
