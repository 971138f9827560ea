/*
 * Starts the program, builds its long-lived parts in order of dependence and hands them to the
 * frame loop, which Run stays in until it returns. The using declarations undo this in reverse:
 * the app goes first, then pads, sound, renderer and window, and the folder lock last. A
 * StartupException from any step unwinds the same way and ends in one line on the error stream and
 * exit code 1; other exceptions pass through Main.
 */
using Strelvora.Content;

namespace Strelvora.Desktop;

static class Program
{
    static int Main()
    {
        try
        {
            Run();
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"Strelvora cannot start: {exception.Message}");
            return 1;
        }
    }

    static void Run()
    {
        // Before any thread of ours starts: a thread that allocates first would get a heap of its own.
        NativeHeap.KeepFreedMemory();
        MainScene.ReadAhead();
        string dataFolder = DataFolder.Locate();
        using IDisposable? folderLock = DataFolder.Take(dataFolder, out string? refusal);
        using var log = new LogFile(dataFolder);
        using var copies = RunningCopy.Listen(dataFolder);
        // A refusal does not stop the start: it is logged here, and reported again once the app
        // exists.
        if (refusal is not null) Log.Error($"Progress cannot be kept in {dataFolder}: {refusal}");
        using var window = GameWindow.Open();
        // Draws through the window's GL context, so it must be created after the window and
        // disposed before it.
        using var renderer = new GlRenderer(window.Gl)
        {
            Shelf = new PhotographShelf(Path.Combine(dataFolder, "Pictures"), PhotographShelf.BuildName),
            ShowsInterfaceFirst = true,
        };
        using var speakers = new AudioDevice();
        using var pads = new Pads();

        DeviceInfo device = window.DescribeDevice();
        Log.Info($"Graphics: {device.GraphicsName}. Sound: {speakers.Driver}. Data: {dataFolder}");
        using var app = new App(new AppOptions
        {
            BuildScene = MainScene.Build,
            DataFolder = dataFolder,
            Device = device,
            Mixer = speakers.Mixer,
            ForceFeedback = new WheelMotor(),
        });
        if (refusal is not null) StorageTrouble.Report(dataFolder);
        // A copy kept from an earlier run needs no place built for it.
        MainScene.PreparePictures(photograph => renderer.Shelf?.Has(photograph) != true);
        _ = WarmUp.CompileAhead(typeof(Game.GameController).Assembly, typeof(MainScene).Assembly,
            typeof(GlRenderer).Assembly);
        var loop = new FrameLoop(app, window, pads, copies, renderer);
        StartReport.Watch(loop, renderer);
        loop.Run();
    }
}
