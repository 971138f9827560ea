using System.Runtime.InteropServices;

namespace Strelvora.Desktop;

/// <summary>Tunes the allocator of glibc, and does nothing on other systems.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPad = -2;
    const int MostArenas = -8;

    static bool isGlibc;

    /// <summary>
    /// Stops glibc from handing freed memory back to the system. Software OpenGL frees large buffers in every frame, and
    /// faulting them in again more than halves its frame rate.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(TrimThreshold, 1 << 30);
            SetOption(TopPad, 64 << 20);
            // Otherwise each new thread keeps freed memory of its own. Only heaps made after this call are prevented, so it
            // must come before the threads that allocate start: the rasteriser's threads did, and kept 30 MB between them.
            SetOption(MostArenas, 1);
            isGlibc = true;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    /// <summary>Hands back what has been kept so far. The next frame is the slower for it.</summary>
    public static void ReleaseFreedMemory()
    {
        if (isGlibc) Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint bytesToKeep);
}
