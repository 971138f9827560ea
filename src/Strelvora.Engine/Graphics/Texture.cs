namespace Strelvora.Engine;

/// <summary>A picture: sRGB bytes R, G, B, A with straight alpha, the bottom row first.</summary>
public class Texture(int width, int height) : Asset
{
    static readonly FrameCost paintingCost = new("pictures painted");

    readonly Lock painting = new();
    byte[]? pixels;

    public int Width { get; protected set; } = width;
    public int Height { get; protected set; } = height;

    /// <summary>May be rewritten in place; call <see cref="MarkChanged"/> afterwards.</summary>
    public byte[] Pixels => pixels ?? Paint();

    /// <summary>Makes the pixels when they are first read, so that a picture which is never shown costs nothing.</summary>
    public Func<byte[]>? Painter { get; init; }

    public bool Repeats { get; init; } = true;
    public bool Mipmaps { get; init; } = true;
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Whether the screen holds a copy of the pixels, so that nothing need paint them ahead for it.</summary>
    public bool IsOnScreen { get; private set; }

    /// <summary>
    /// Lets go of the pixels of a painted picture once the screen holds its own copy of them; they are painted again if they
    /// are asked for later. A picture without a painter keeps its pixels, since they cannot be made again.
    /// </summary>
    public void LetGoOfPixels()
    {
        IsOnScreen = true;
        if (Painter is null) return;
        lock (painting)
        {
            if (pixels is not null) Interlocked.Add(ref bytesLetGo, pixels.Length);
            pixels = null;
        }
    }

    /// <summary>For the screen, once it no longer holds a copy of the pixels.</summary>
    public void LeaveScreen() => IsOnScreen = false;

    /// <summary>How many bytes of pixels all pictures have let go of so far.</summary>
    public static long BytesLetGo => Interlocked.Read(ref bytesLetGo);

    static long bytesLetGo;

    // A worker thread may be painting it ahead of time.
    byte[] Paint()
    {
        using FrameCost.Stretch timing = paintingCost.Measure(Name);
        lock (painting) return pixels ??= Painter?.Invoke() ?? new byte[Width * Height * 4];
    }
}
