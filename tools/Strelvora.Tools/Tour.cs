using System.Runtime.InteropServices;
using System.Text.Json;
using SkiaSharp;

namespace Strelvora.Tools;

/// <summary>Takes the pictures of one script. Only the frames that end in a picture are drawn.</summary>
sealed class Tour(Stage stage, string folder, string scriptName)
{
    public Stage Stage => stage;

    public static int Run(string folder, string[] names)
    {
        List<ITourScript> scripts = Jobs.FindAll<ITourScript>();
        if (!Jobs.AllKnown(names, [.. scripts.Select(NameOf)])) return 2;

        Directory.CreateDirectory(folder);
        using var stage = new Stage();
        return Jobs.RunAll(
            scripts.Where(script => Jobs.IsChosen(NameOf(script), names)),
            script => script.Play(new Tour(stage, folder, NameOf(script))));
    }

    /// <summary>Runs frames and saves the last as "SCRIPT-NAME.png". Draw more than one for what builds up over frames.</summary>
    public void Shot(TestApp app, string name, int drawnFrames = 1)
    {
        for (int i = 0; i < drawnFrames; i++) app.Frame(stage.Draw);
        stage.DevelopPhotographs();
        using SKBitmap picture = stage.Window.Capture();
        Save(picture, name);
    }

    /// <summary>Shoots the screen again at 4:3 and at 21:9, and gives the window back its usual size.</summary>
    public void ShotAtOtherShapes(TestApp app, string name, int drawnFrames = 1)
    {
        Resize(app, 1024, 768);
        Shot(app, $"{name}-4x3", drawnFrames);
        Resize(app, 1680, 720);
        Shot(app, $"{name}-21x9", drawnFrames);
        Resize(app, 1280, 720);
    }

    /// <summary>Gives the window another size in pixels, and the game two frames to follow it.</summary>
    public void Resize(TestApp app, int width, int height)
    {
        Screen.Resize(width, height);
        app.Frames(2);
    }

    public void Save(SKBitmap picture, string name)
    {
        string path = Path.Combine(folder, $"{scriptName}-{name}.png");
        using (FileStream file = File.Create(path))
            if (!picture.Encode(file, SKEncodedImageFormat.Png, 100)) throw new IOException($"{path} could not be encoded.");
        Console.WriteLine(path);
    }

    /// <summary>Saves what <see cref="TestApp.Listen"/> has heard as "SCRIPT-NAME.wav".</summary>
    public void Save(ReadOnlySpan<float> stereo, string name)
    {
        const short FloatFormat = 3, Channels = 2, BytesPerFrame = Channels * sizeof(float), BitsPerSample = 32;
        const int HeaderBytes = 36, FormatBytes = 16;
        string path = Path.Combine(folder, $"{scriptName}-{name}.wav");
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(stereo);
        using FileStream file = File.Create(path);
        file.Write("RIFF"u8);
        Write(HeaderBytes + data.Length);
        file.Write("WAVEfmt "u8);
        Write(FormatBytes);
        Write(FloatFormat, Channels);
        Write(Audio.SampleRate, Audio.SampleRate * BytesPerFrame);
        Write(BytesPerFrame, BitsPerSample);
        file.Write("data"u8);
        Write(data.Length);
        file.Write(data);
        Console.WriteLine(path);

        void Write<T>(params ReadOnlySpan<T> numbers) where T : struct => file.Write(MemoryMarshal.AsBytes(numbers));
    }

    static string NameOf(ITourScript script) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(script.GetType().Name.Replace(nameof(Tour), ""));
}
