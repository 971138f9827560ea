using System.Runtime.InteropServices;

namespace Strelvora.Desktop;

static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPad = -2;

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
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
