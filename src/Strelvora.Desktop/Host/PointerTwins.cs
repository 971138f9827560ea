using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Strelvora.Desktop;

/// <summary>
/// Keeps the second report of each press and release from the game. The X input extension tells of a button twice, once
/// for the device that made it and once for the pointer that the device drives, at the same time of the display server.
/// The windowing library takes a press that comes while the button is down for the same press; but when the press and its
/// release come together, as from a program or a remote desktop, the two reports arrive as press, release, press, release:
/// one click pressed a button twice, or pressed whatever its screen put under the pointer, and more often the busier the
/// machine was.
/// </summary>
public sealed partial class PointerTwins
{
    // The twins of a click come within four reports of each other; a chord of buttons puts a few more between them.
    const int Remembered = 8;

    readonly (Report Report, bool Taken)[] passed = new (Report, bool)[Remembered];
    int next;

    /// <summary>A press or release as the display server tells it.</summary>
    /// <param name="Device">The device that the report is for: the one that made it, or the pointer it drives.</param>
    /// <param name="Source">The device that made it.</param>
    /// <param name="Time">In the display server's milliseconds.</param>
    public readonly record struct Report(bool Down, int Device, int Source, int Button, ulong Time)
    {
        public bool IsTwinOf(Report other) =>
            (Down, Source, Button, Time) == (other.Down, other.Source, other.Button, other.Time) && Device != other.Device;
    }

    /// <summary>Whether the game has already had this press or release in the other report of it.</summary>
    public bool IsTwin(Report report)
    {
        for (int i = 0; i < Remembered; i++)
        {
            if (passed[i].Taken || !report.IsTwinOf(passed[i].Report)) continue;
            passed[i].Taken = true;
            return true;
        }
        passed[next] = (report, false);
        next = (next + 1) % Remembered;
        return false;
    }

    // The display server's numbers, and where the fields lie in its reports on a 64-bit machine.
    const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;
    const int ExtensionAt = 32, KindAt = 36, DataAt = 48;
    const int TimeAt = 40, DeviceAt = 48, SourceAt = 52, ButtonAt = 56;

    static readonly PointerTwins Filter = new();
    static int inputExtension;

    /// <summary>Filters what the windowing library reads from the display server, if the window is on one.</summary>
    internal static unsafe void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !Environment.Is64BitProcess) return;
        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        try
        {
            if (display == 0 || QueryExtension(display, "XInputExtension", out inputExtension, out _, out _) == 0) return;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
        SDL_SetX11EventHook(&Pass, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe SDLBool Pass(nint _, nint xevent)
    {
        if (*(int*)xevent != GenericEvent || *(int*)(xevent + ExtensionAt) != inputExtension) return true;
        int kind = *(int*)(xevent + KindAt);
        byte* data = *(byte**)(xevent + DataAt);
        if (kind is not (ButtonPress or ButtonRelease) || data is null) return true;
        var report = new Report(kind == ButtonPress, *(int*)(data + DeviceAt), *(int*)(data + SourceAt),
            *(int*)(data + ButtonAt), *(ulong*)(data + TimeAt));
        return !Filter.IsTwin(report);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
