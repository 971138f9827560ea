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
        using SKBitmap picture = stage.Window.Capture();
        Save(picture, name);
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

    static string NameOf(ITourScript script) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(script.GetType().Name.Replace(nameof(Tour), ""));
}
