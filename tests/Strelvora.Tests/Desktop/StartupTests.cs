/*
 * Starts the built game as a separate process on a Linux machine made to lack a display, and reads
 * its exit code and error output. WithoutDisplay prepares the surroundings, with a temporary
 * folder as the game's data home, and Run waits for the end. The tests cover a missing display or
 * OpenGL, a second copy, and a data folder that cannot be made.
 */
using System.Diagnostics;
using Strelvora.Desktop;

namespace Strelvora.Tests;

public class StartupTests
{
    [Theory]
    [InlineData(null, "no display")]
    [InlineData("dummy", "OpenGL 3.3")]
    public void What_the_computer_lacks_is_said_in_one_line(string? videoDriver, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a display be withheld.");
        DirectoryInfo home = Directory.CreateTempSubdirectory("strelvora-");
        ProcessStartInfo start = WithoutDisplay(home.FullName);
        // SDL's dummy driver needs no screen, so with it the start gets past the display and stops
        // at OpenGL instead.
        start.Environment["SDL_VIDEO_DRIVER"] = videoDriver;

        (int exitCode, string output) = Run(start);
        home.Delete(recursive: true);

        // TrimEnd drops the last line break, which would otherwise count as an empty second line.
        Assert.Contains(expected, Assert.Single(output.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void A_second_copy_brings_the_running_one_forward_and_stops()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a display be withheld.");
        DirectoryInfo home = Directory.CreateTempSubdirectory("strelvora-");
        string folder = Path.Combine(home.FullName, GameWindow.Title);
        (int exitCode, string output) result;
        int asks;
        // The test itself plays the running copy: it holds the folder's lock and listens before
        // the game starts. The folder must be the one the game works out from its data home and
        // title, or the two would not meet.
        using (IDisposable? held = FolderLock.TryTake(folder))
        using (var running = RunningCopy.Listen(folder))
        {
            result = Run(WithoutDisplay(home.FullName));
            // The asks are read while the listener is still open, and one start must have sent
            // just one.
            asks = running.TakeAsks();
        }
        home.Delete(recursive: true);

        Assert.Equal((1, 1), (result.exitCode, asks));
        Assert.Contains("already running", Assert.Single(result.output.TrimEnd().Split('\n')));
        Assert.Contains("its window is now in front", result.output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_does_not_keep_the_game_from_starting()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a display be withheld.");
        DirectoryInfo home = Directory.CreateTempSubdirectory("strelvora-");
        string notAFolder = Path.Combine(home.FullName, "file");
        // A plain file stands where the data home should be, so no folder can be made under it.
        File.WriteAllText(notAFolder, "");

        (int exitCode, string output) = Run(WithoutDisplay(notAFolder));
        home.Delete(recursive: true);

        // It goes on to the window, which is what this computer lacks.
        Assert.Contains($"Progress cannot be kept in {Path.Combine(notAFolder, GameWindow.Title)}", output);
        Assert.Contains("no display", output.TrimEnd().Split('\n')[^1]);
        Assert.Equal(1, exitCode);
    }

    static ProcessStartInfo WithoutDisplay(string dataHome)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        // A Wayland client looks for its socket in the runtime folder, under a default name if
        // none is given. Pointing that folder elsewhere keeps the game from finding the desktop of
        // whoever runs the tests.
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = dataHome;
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = null;
        return start;
    }

    static (int ExitCode, string Output) Run(ProcessStartInfo start)
    {
        using Process game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(60))) game.Kill();
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }
}
