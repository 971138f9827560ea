using SkiaSharp;

namespace Strelvora.Engine;

/// <summary>Finds the system font for each character. A family is opened only when those before it lack a character.</summary>
static class Fonts
{
    const int RegularWeight = 500, BoldWeight = 700;

    static readonly string[] general =
    [
        "Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "Noto Sans Arabic", "Geeza Pro", "Noto Sans Devanagari", "Nirmala UI",
        "Kohinoor Devanagari", "Noto Sans Thai", "Leelawadee UI", "Thonburi",
    ];

    static readonly string[] japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    static readonly string[] chinese = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    static readonly string[] lastResorts = ["Malgun Gothic", "Apple SD Gothic Neo", "DejaVu Sans", "Liberation Sans", "Arial"];

    // The two languages share characters but write them differently.
    static readonly string[] japaneseFirst = [.. general, .. japanese, .. chinese, .. lastResorts];
    static readonly string[] chineseFirst = [.. general, .. chinese, .. japanese, .. lastResorts];

    static readonly Dictionary<(string Family, bool Bold), Typeface?> opened = [];
    static readonly Dictionary<(int CodePoint, bool Bold, bool Japanese), Typeface?> chosen = [];

    /// <summary>Null if no font has the character.</summary>
    public static Typeface? For(int codePoint, bool bold)
    {
        var key = (codePoint, bold, Japanese: Localization.Language == "Japanese");
        if (!chosen.TryGetValue(key, out Typeface? face))
            chosen[key] = face = Search(key.Japanese ? japaneseFirst : chineseFirst, codePoint, bold);
        return face;
    }

    static Typeface? Search(string[] families, int codePoint, bool bold)
    {
        foreach (string family in families)
            if (Open(family, bold) is { } face && face.Has(codePoint)) return face;
        using SKTypeface? suggested = SKFontManager.Default.MatchCharacter(codePoint);
        return suggested is null ? null : Open(suggested.FamilyName, bold);
    }

    static Typeface? Open(string family, bool bold)
    {
        if (opened.TryGetValue((family, bold), out Typeface? face)) return face;
        using var style = new SKFontStyle(bold ? BoldWeight : RegularWeight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        SKTypeface? source = SKFontManager.Default.MatchFamily(family, style);
        return opened[(family, bold)] = source is { GlyphCount: > 0 } ? new Typeface(source) : null;
    }
}
