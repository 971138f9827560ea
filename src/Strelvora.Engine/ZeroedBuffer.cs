using System.Runtime.InteropServices;

namespace Strelvora.Engine;

/// <summary>
/// A fixed number of values, all zero at first, whose memory the system hands over only as each page of it is first written.
/// For rings that are allocated whole before a drive and filled over its minutes: an array as large is cleared by the
/// collector whenever it lands in reused memory, which makes all of it resident at once.
/// </summary>
public sealed unsafe class ZeroedBuffer<T> where T : unmanaged
{
    readonly T* values;
    readonly nuint bytes;
    readonly bool mapped;

    public ZeroedBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        if (length == 0) return;
        bytes = (nuint)length * (nuint)sizeof(T);
        if (OperatingSystem.IsLinux())
        {
            values = (T*)FreshPages.Take(bytes);
            mapped = true;
        }
        else
        {
            // Elsewhere a block this large comes straight from the system, and is zero without being written.
            values = (T*)NativeMemory.AllocZeroed(bytes);
        }
    }

    ~ZeroedBuffer()
    {
        if (values is null) return;
        if (mapped) FreshPages.Give((nint)values, bytes);
        else NativeMemory.Free(values);
    }

    public int Length { get; }

    public ref T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Length) throw new IndexOutOfRangeException();
            return ref values[index];
        }
    }

    /// <summary>Valid only while this buffer is reachable.</summary>
    public Span<T> AsSpan() => new(values, Length);
}

/// <summary>Pages of their own from the system on Linux, which reads them as zeros until they are written.</summary>
static partial class FreshPages
{
    const int ReadAndWrite = 0x1 | 0x2, PrivateAndAnonymous = 0x02 | 0x20;

    public static nint Take(nuint bytes)
    {
        nint address = Map(0, bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        return address == -1 ? throw new OutOfMemoryException($"No room for {bytes} bytes.") : address;
    }

    public static void Give(nint address, nuint bytes) => Unmap(address, bytes);

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint length);
}
