using System.Text.Json;
using SDL;
using Strelvora.Content;
using static SDL.SDL3;

namespace Strelvora.Desktop;

static class DataFolder
{
    /// <summary>On Linux this follows XDG_DATA_HOME.</summary>
    public static string Locate() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>
    /// Null, with the reason, if the folder cannot be made or written: the game then plays without keeping its progress,
    /// and says so. A folder that another copy holds brings that copy forward and stops this one.
    /// </summary>
    public static IDisposable? Take(string folder, out string? refusal)
    {
        refusal = null;
        try
        {
            if (FolderLock.TryTake(folder) is { } held) return held;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // Without a lock only the running copy's answer keeps a second one out.
            refusal = exception.Message;
        }

        RunningCopy.Answer answer = RunningCopy.AskToComeForward(folder);
        if (answer == RunningCopy.Answer.Nobody && refusal is not null) return null;
        if (answer != RunningCopy.Answer.InFront) SayAlreadyRunning(folder);
        throw new StartupException($"another copy is already running with {folder}"
            + (answer == RunningCopy.Answer.InFront ? "; its window is now in front." : "."));
    }

    /// <summary>For a copy that does not answer, as when it is still starting or has hung, in the player's language.</summary>
    static unsafe void SayAlreadyRunning(string folder)
    {
        const string Term = "already_running";
        Dictionary<string, string> words = Texts.Read(StoredLanguage(folder) ?? SystemLanguage());
        string text = words.GetValueOrDefault(Term) ?? Texts.Read(Localization.English)[Term];
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, GameWindow.Title, text, null))
            Console.Error.WriteLine($"The message that the game is already running cannot be shown: {SDL_GetError()}");
    }

    static string? StoredLanguage(string folder)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, Preferences.FileName)));
            return document.RootElement.TryGetProperty("Language", out JsonElement name) ? name.GetString() : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException
            || AtomicFile.IsDiskFailure(exception))
        {
            return null;
        }
    }

    static string SystemLanguage()
    {
        string code = GameWindow.PreferredLanguage().Split('-')[0].ToLowerInvariant();
        return Array.Find(Texts.Languages, known => known.Code == code)?.Name ?? Localization.English;
    }
}
