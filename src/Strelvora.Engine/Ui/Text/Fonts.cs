using SkiaSharp;

namespace Strelvora.Engine;

/// <summary>
/// Finds the system font for each character. Fonts go by their file names, which needs no font service and reads no file
/// before those ahead of it lack a character.
/// </summary>
public static class Fonts
{
    // The usual fonts of Linux, Windows and macOS for each script.
    static readonly Family[] general =
    [
        new("Inter-Medium.otf", "Inter-Bold.otf"), new("segoeui.ttf", "segoeuib.ttf"), Noto(""),
        new("Arial.ttf", "Arial Bold.ttf"),
        Noto("Arabic"), new("GeezaPro.ttc"),
        Noto("Devanagari"), new("Nirmala.ttf", "NirmalaB.ttf"), new("Nirmala.ttc"), new("Kohinoor.ttc"),
        Noto("Thai"), new("LeelawUI.ttf", "LeelaUIb.ttf"), new("Thonburi.ttc"),
    ];

    static readonly Family[] japanese =
        [NotoCjk(index: 0), new("YuGothM.ttc", "YuGothB.ttc"), new("ヒラギノ角ゴシック W4.ttc", "ヒラギノ角ゴシック W6.ttc")];

    static readonly Family[] chinese = [NotoCjk(index: 2), new("msyh.ttc", "msyhbd.ttc"), new("Hiragino Sans GB.ttc")];

    static readonly Family[] lastResorts =
    [
        new("malgun.ttf", "malgunbd.ttf"), new("AppleSDGothicNeo.ttc"), new("DejaVuSans.ttf", "DejaVuSans-Bold.ttf"),
        new("LiberationSans-Regular.ttf", "LiberationSans-Bold.ttf"), new("FreeSans.ttf", "FreeSansBold.ttf"),
    ];

    static readonly Dictionary<string, string> pathsByName = FindFiles();
    static readonly Dictionary<(string File, int Index), Typeface?> opened = [];
    static readonly Dictionary<(int CodePoint, bool Bold, bool Japanese), Typeface?> chosen = [];

    /// <summary>The bold Latin font, for lettering that is painted into textures.</summary>
    public static SKTypeface Lettering => For('e', bold: true)?.Source ?? SKTypeface.Default;

    /// <summary>Null if no font has the character.</summary>
    internal static Typeface? For(int codePoint, bool bold)
    {
        // Japanese and Chinese share characters but write them differently.
        var key = (codePoint, bold, Japanese: Localization.Language == "Japanese");
        if (!chosen.TryGetValue(key, out Typeface? face)) chosen[key] = face = Search(codePoint, bold, key.Japanese);
        return face;
    }

    static Typeface? Search(int codePoint, bool bold, bool prefersJapanese)
    {
        Family[] families = [.. general, .. prefersJapanese ? japanese : [], .. chinese, .. japanese, .. lastResorts];
        foreach (Family family in families)
            if (((bold ? Open(family.Bold, family.Index) : null) ?? Open(family.Regular, family.Index)) is { } face
                && face.Has(codePoint))
                return face;
        if (codePoint == 'e') Log.Warning("No known font is installed, so there is no text. Install Inter or Noto Sans.");
        return null;
    }

    static Typeface? Open(string file, int index)
    {
        if (!opened.TryGetValue((file, index), out Typeface? face))
            opened[(file, index)] = face = pathsByName.TryGetValue(file, out string? path) ? Typeface.Open(path, index) : null;
        return face;
    }

    static Dictionary<string, string> FindFiles()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(home, ".local/share/fonts"),
            "/usr/share/fonts", "/usr/local/share/fonts", "/Library/Fonts", "/System/Library/Fonts",
        ];
        Dictionary<string, string> paths = new(StringComparer.OrdinalIgnoreCase);
        foreach (string folder in folders.Where(Directory.Exists))
            foreach (string path in Directory.EnumerateFiles(folder, "*",
                new EnumerationOptions { RecurseSubdirectories = true }))
                paths.TryAdd(Path.GetFileName(path), path);
        return paths;
    }

    static Family Noto(string script) => new($"NotoSans{script}-Regular.ttf", $"NotoSans{script}-Bold.ttf");

    static Family NotoCjk(int index) => new("NotoSansCJK-Regular.ttc", "NotoSansCJK-Bold.ttc", index);

    /// <summary>The index picks one font from a file that holds several.</summary>
    readonly record struct Family(string Regular, string Bold = "", int Index = 0);
}
