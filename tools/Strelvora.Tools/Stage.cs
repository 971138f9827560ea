using Strelvora.Desktop;

namespace Strelvora.Tools;

/// <summary>The game's own renderer on a window that nobody sees.</summary>
sealed class Stage : IDisposable
{
    static readonly FrameCost waiting = new("waiting for the picture");

    /// <param name="waitsForPhotographs">Draws a photograph in the frame that shows it, as a picture of the game needs.</param>
    public Stage(bool waitsForPhotographs = true)
    {
        Vector2 size = Screen.Size;
        Window = GameWindow.OpenOffscreen();
        Screen.Resize((int)size.X, (int)size.Y);
        Renderer = new GlRenderer(Window.Gl) { WaitsForPhotographs = waitsForPhotographs };
    }

    public GameWindow Window { get; }
    public GlRenderer Renderer { get; }

    /// <summary>Draws the scene as it stands, and waits for the picture.</summary>
    public void Draw()
    {
        Window.FitToScreen();
        Renderer.Draw();
        Renderer.FinishWindow();
        using (waiting.Measure()) Window.Gl.Finish();
    }

    /// <summary>Draws again until every photograph on the screen is in, as a player sees it a moment after it opens.</summary>
    public void DevelopPhotographs()
    {
        while (Renderer.UndevelopedPhotographs > 0) Draw();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
