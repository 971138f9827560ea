namespace Strelvora.Engine;

/// <summary>Texts by term in the current language. What a language lacks comes from English.</summary>
public static class Localization
{
    public const string English = "English";

    const string LanguageKey = "Language";

    static readonly string[] rightToLeft = ["Arabic", "Hebrew", "Persian", "Urdu"];

    static readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = [];
    static Func<string, IReadOnlyDictionary<string, string>>? source;
    static string language = English;

    /// <summary>The language's English name, such as "German". The choice is stored.</summary>
    public static string Language
    {
        get => language;
        set
        {
            language = value;
            Preferences.SetString(LanguageKey, value);
            Version++;
        }
    }

    public static bool IsStored => Preferences.Has(LanguageKey);

    /// <summary>Whether the current language is written from right to left, so that the screens are laid out mirrored.</summary>
    public static bool RunsRightToLeft => Array.IndexOf(rightToLeft, language) >= 0;

    /// <summary>Changes with the language, so that a text built from terms can tell when it is out of date.</summary>
    public static int Version { get; private set; } = 1;

    /// <summary>Names the function that reads the terms of a language, when they are first needed.</summary>
    public static void ReadFrom(Func<string, IReadOnlyDictionary<string, string>> reader)
    {
        if (reader == source) return;
        source = reader;
        tables.Clear();
        Version++;
    }

    /// <summary>An unknown term comes back as it is.</summary>
    public static string Get(string term) => Find(language, term) ?? Find(English, term) ?? term;

    /// <summary>A term in the capitals of the current language.</summary>
    public static string GetInCapitals(string term) => string.Concat(Get(term).Select(Capital));

    public static bool Has(string term) => Find(English, term) is not null;

    /// <summary>In Turkish an i keeps its dot as a capital, and the dotless one has none. The sharp s stays one letter.</summary>
    internal static char Capital(char letter) => letter switch
    {
        'i' when language == "Turkish" => 'İ',
        'ı' => 'I',
        'ß' => 'ẞ',
        _ => char.ToUpperInvariant(letter),
    };

    internal static void Reset() => (language, Version) = (Preferences.GetString(LanguageKey, English), Version + 1);

    static string? Find(string tongue, string term)
    {
        if (source is null) return null;
        if (!tables.TryGetValue(tongue, out var table)) tables[tongue] = table = source(tongue);
        return table.GetValueOrDefault(term);
    }
}
