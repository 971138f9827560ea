namespace Strelvora.Content;

/// <summary>The translations under Data/Texts: a folder for each language, and in it a file of terms for each area.</summary>
public static class Texts
{
    public static readonly Language[] Languages =
    [
        new(Localization.English, "en", "English"),
        new("Arabic", "ar", "العربية"),
        new("Portuguese", "pt", "Português"),
        new("German", "de", "Deutsch"),
        new("French", "fr", "Français"),
        new("Italian", "it", "Italiano"),
        new("Spanish", "es", "Español"),
        new("Turkish", "tr", "Türkçe"),
        new("Russian", "ru", "Русский"),
        new("Romanian", "ro", "Română"),
        new("Japanese", "ja", "日本語"),
        new("Chinese", "zh", "简体中文"),
        new("Hungarian", "hu", "Magyar"),
        new("Hindi", "hi", "हिन्दी"),
        new("Indonesian", "id", "Bahasa Indonesia"),
    ];

    /// <summary>At the first launch the language is the system's, if the game has it.</summary>
    public static void Install()
    {
        Localization.ReadFrom(Read);
        if (Localization.IsStored) return;
        string code = App.Device.Language.Split('-', '_')[0].ToLowerInvariant();
        Localization.Language = Array.Find(Languages, known => known.Code == code)?.Name ?? Localization.English;
    }

    public static Language? Named(string name) => Array.Find(Languages, known => known.Name == name);

    /// <summary>A language's own terms, without what it borrows from English.</summary>
    public static Dictionary<string, string> Read(string language)
    {
        Dictionary<string, string> terms = [];
        if (Named(language) is not { Code: var folder }) return terms;
        foreach (string file in DataFiles.In($"Texts/{folder}/"))
            foreach ((string term, string text) in DataFiles.Read<Dictionary<string, string>>(file)) terms[term] = text;
        return terms;
    }
}
