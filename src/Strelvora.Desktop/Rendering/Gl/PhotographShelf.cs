using SkiaSharp;

namespace Strelvora.Desktop;

/// <summary>
/// Copies of drawn photographs, kept as PNG files in the data folder under the build that drew them, so that a later run
/// shows them at once instead of drawing them again. A copy that cannot be read or written is simply drawn again.
/// </summary>
public sealed class PhotographShelf
{
    readonly string folder;
    readonly Dictionary<string, Task<byte[]?>> reading = [];

    /// <param name="root">A folder of its own in the data folder; copies of other builds in it are removed.</param>
    public PhotographShelf(string root, string build)
    {
        folder = Path.Combine(root, build);
        Task.Run(() => RemoveOtherBuilds(root, build));
    }

    /// <summary>The build's own name for its pictures: it changes whenever the content or the renderer does.</summary>
    public static string BuildName =>
        $"{typeof(Content.MainScene).Assembly.ManifestModule.ModuleVersionId:N}-{typeof(GlRenderer).Assembly.ManifestModule.ModuleVersionId:N}"[..24];

    /// <summary>Whether a copy is on the shelf, which is left unread.</summary>
    public bool Has(Photograph photograph) => photograph.KeptAs is { } name && File.Exists(PathOf(name));

    /// <summary>Whether a copy is on the shelf; reading it then starts, on a worker thread.</summary>
    public bool Holds(Photograph photograph)
    {
        if (photograph.KeptAs is not { } name) return false;
        if (reading.TryGetValue(name, out Task<byte[]?>? read)) return !read.IsCompleted || read.Result is not null;
        string path = PathOf(name);
        if (!File.Exists(path)) return false;
        // On a thread of its own: at start-up the pool is busy compiling and building places, and a copy is wanted at once.
        (int width, int height) = (photograph.Width, photograph.Height);
        reading[name] = Task.Factory.StartNew(() => Read(path, width, height), TaskCreationOptions.LongRunning);
        return true;
    }

    /// <summary>
    /// The copy's pixels, bottom row first, once they have been read; null until then. They are handed over, not held: a
    /// picture that the renderer lets go of is read again when it is next shown.
    /// </summary>
    public byte[]? Take(Photograph photograph)
    {
        if (photograph.KeptAs is not { } name || !reading.TryGetValue(name, out Task<byte[]?>? read) || !read.IsCompleted)
            return null;
        if (read.Result is not null) reading.Remove(name);
        return read.Result;
    }

    /// <summary>Writes a copy on a worker thread.</summary>
    public void Keep(Photograph photograph, byte[] pixels)
    {
        if (photograph.KeptAs is not { } name) return;
        reading.Remove(name);
        Task.Run(() => Write(PathOf(name), pixels, photograph.Width, photograph.Height));
    }

    string PathOf(string name) => Path.Combine(folder, string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '-')) + ".png");

    static byte[]? Read(string path, int width, int height)
    {
        try
        {
            using SKBitmap? picture = SKBitmap.Decode(path, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            return picture is { Width: var w, Height: var h } && (w, h) == (width, height) ? Flipped(picture.Bytes, width) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void Write(string path, byte[] pixels, int width, int height)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            byte[] upright = Flipped(pixels, width);
            System.Runtime.InteropServices.Marshal.Copy(upright, 0, picture.GetPixels(), upright.Length);
            string part = path + ".part";
            using (FileStream file = File.Create(part))
                if (!picture.Encode(file, SKEncodedImageFormat.Png, 100)) return;
            File.Move(part, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"A picture could not be kept, and will be drawn again next time: {exception.Message}");
        }
    }

    /// <summary>The renderer keeps the bottom row first, and a picture file the top one.</summary>
    static byte[] Flipped(byte[] pixels, int width)
    {
        int row = width * 4, rows = pixels.Length / row;
        var flipped = new byte[pixels.Length];
        for (int y = 0; y < rows; y++) Array.Copy(pixels, y * row, flipped, (rows - 1 - y) * row, row);
        return flipped;
    }

    static void RemoveOtherBuilds(string root, string build)
    {
        try
        {
            if (!Directory.Exists(root)) return;
            foreach (string other in Directory.GetDirectories(root))
                if (Path.GetFileName(other) != build) Directory.Delete(other, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
