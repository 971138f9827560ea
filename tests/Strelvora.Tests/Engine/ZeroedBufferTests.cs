/*
 * Checks a buffer whose values begin as zero, whose indexer refuses anything outside it, and whose
 * memory becomes resident only where it is written.
 */
using Strelvora.Game;

namespace Strelvora.Tests;

public class ZeroedBufferTests
{
    [Fact]
    public void Each_value_starts_at_zero_and_keeps_what_is_written_to_it_alone()
    {
        var buffer = new ZeroedBuffer<HalfVector3>(5000);
        Assert.All(Enumerable.Range(0, buffer.Length), i => Assert.Equal(default, buffer[i]));

        // Whole numbers below 1000, -1 and 0.5 are exact in half precision, so the values can be
        // compared without a tolerance.
        for (int i = 0; i < buffer.Length; i++) buffer[i] = HalfVector3.FromVector3(new(i % 1000, -1, 0.5f));

        Assert.All(Enumerable.Range(0, buffer.Length), i => Assert.Equal(new Vector3(i % 1000, -1, 0.5f), buffer[i].ToVector3()));
        Assert.Equal(new Vector3(999, -1, 0.5f), buffer.AsSpan()[^1].ToVector3());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, -1)]
    [InlineData(10, 10)]
    public void A_value_outside_the_buffer_cannot_be_reached(int length, int index)
    {
        var buffer = new ZeroedBuffer<Vector3>(length);
        Assert.Throws<IndexOutOfRangeException>(() => buffer[index]);
    }

    [Fact]
    public void Only_the_pages_written_take_memory()
    {
        if (!OperatingSystem.IsLinux()) return;
        long before = ResidentAnonymousBytes();
        var buffer = new ZeroedBuffer<Vector3>(40_000_000);
        for (int i = 0; i < 1000; i++) buffer[i] = Vector3.One;

        // The thousand values written take 12 KB. The limit of 100 MB leaves room for whatever
        // else the process allocates meanwhile.
        Assert.True(ResidentAnonymousBytes() - before < 100 << 20, "The whole 480 MB became resident.");
        // Keeps the collector from taking the buffer before its memory is measured.
        GC.KeepAlive(buffer);
    }

    /// <summary>
    /// The line gives the size in kB as its second part.
    /// </summary>
    static long ResidentAnonymousBytes() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
}
