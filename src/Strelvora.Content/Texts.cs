namespace Strelvora.Content;

/// <summary>The translations under Data/Texts: a folder for each language, and in it a file of terms for each area.</summary>
public static class Texts
{
    static readonly Dictionary<string, string> folders = new()
    {
        [Localization.English] = "en",
    };

    public static void Install() => Localization.ReadFrom(Read);

    static Dictionary<string, string> Read(string language)
    {
        Dictionary<string, string> terms = [];
        if (!folders.TryGetValue(language, out string? folder)) return terms;
        foreach (string file in DataFiles.In($"Texts/{folder}/"))
            foreach ((string term, string text) in DataFiles.Read<Dictionary<string, string>>(file)) terms[term] = text;
        return terms;
    }
}
