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
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = home.FullName;
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_VIDEO_DRIVER"] = videoDriver;

        using Process game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(60))) game.Kill();
        string output = game.StandardError.ReadToEnd();
        home.Delete(recursive: true);

        Assert.Contains(expected, Assert.Single(output.TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }
}
