/*
 * Checks that PhotographShelf keeps pictures on disk from one run to the next, in a folder for
 * each build. The shelf works in the background, so the tests poll with WaitFor instead of
 * expecting a result at once. Each test gets its own temporary root, deleted in Dispose.
 */
using Strelvora.Desktop;

namespace Strelvora.Tests;

public sealed class PhotographShelfTests : IDisposable
{
    const int Width = 8, Height = 4;

    readonly string root = Directory.CreateTempSubdirectory("shelf").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    static Photograph Picture(string? name = "TrackPictures/Highway") => new(Width, Height, () => new SceneObject("Set")) { KeptAs = name };

    /// <summary>
    /// Opaque pixels whose colour bytes climb by 7 and wrap past 255, so a swapped row or channel
    /// would show in the comparison.
    /// </summary>
    static byte[] Pixels() => [.. Enumerable.Range(0, Width * Height * 4).Select(i => (byte)(i % 4 == 3 ? 255 : i * 7))];

    [Fact]
    public void A_picture_kept_by_one_run_is_handed_whole_to_the_next_run_of_the_same_build()
    {
        new PhotographShelf(root, "build-a").Keep(Picture(), Pixels());
        // The second shelf stands for the next run, so the file has to be there before it is
        // opened.
        WaitFor(() => Directory.EnumerateFiles(root, "*.png", SearchOption.AllDirectories).Any());

        var next = new PhotographShelf(root, "build-a");
        Photograph picture = Picture();
        Assert.True(next.Holds(picture));
        Assert.Equal(Pixels(), WaitFor(() => next.Take(picture)));
    }

    [Fact]
    public void Another_build_draws_its_own_pictures_and_clears_the_old_ones_away()
    {
        new PhotographShelf(root, "build-a").Keep(Picture(), Pixels());
        WaitFor(() => Directory.EnumerateFiles(root, "*.png", SearchOption.AllDirectories).Any());

        var other = new PhotographShelf(root, "build-b");
        Assert.False(other.Holds(Picture()));
        WaitFor(() => !Directory.Exists(Path.Combine(root, "build-a")));
    }

    [Fact]
    public void A_damaged_copy_or_a_picture_without_a_name_is_drawn_again()
    {
        Directory.CreateDirectory(Path.Combine(root, "build-a"));
        // The slash in the picture's name becomes a dash in the file name, so this is where the
        // shelf looks for Picture().
        File.WriteAllText(Path.Combine(root, "build-a", "TrackPictures-Highway.png"), "not a picture");
        var shelf = new PhotographShelf(root, "build-a");
        Photograph picture = Picture();
        WaitFor(() => !shelf.Holds(picture));
        Assert.Null(shelf.Take(picture));

        Photograph unnamed = Picture(name: null);
        shelf.Keep(unnamed, Pixels());
        Assert.False(shelf.Holds(unnamed));
    }

    static T WaitFor<T>(Func<T?> reading)
    {
        for (int i = 0; i < 500; i++)
        {
            // Null and false both mean not yet. 500 tries 10 ms apart make up the five seconds.
            if (reading() is { } value && value is not false) return value;
            Thread.Sleep(10);
        }
        throw new TimeoutException("The shelf did not get there in five seconds.");
    }

    /// <summary>
    /// The cast to object makes this call the generic overload; a lambda that returned bool would
    /// come straight back here.
    /// </summary>
    static void WaitFor(Func<bool> condition) => WaitFor(() => condition() ? (object)true : null);
}
