using System.Runtime.CompilerServices;

namespace Strelvora.Engine;

/// <summary>Text in a rectangle. Text that does not fit is made smaller until it does.</summary>
public sealed partial class Label : Graphic
{
    char[] characters = [];
    int length;
    int changes;
    int translation;
    string? text = "";

    /// <summary>Setting it drops the term.</summary>
    public string Text
    {
        get
        {
            Translate();
            return text ??= new string(characters, 0, length);
        }
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>A localisation term, shown in the current language whenever that changes.</summary>
    public string? Term
    {
        get;
        set => (field, translation) = (value, value == field ? translation : 0);
    }

    /// <summary>The height of the type in canvas units.</summary>
    public float FontSize { get; set; } = 20;

    public bool Bold { get; set; }
    public bool UpperCase { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Wrapped lines are kept of about even length, as a sentence is set on a notice.</summary>
    public bool EvenLines { get; set; }

    /// <summary>A dark copy behind the text keeps it readable over the road.</summary>
    public bool HasShadow { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public void SetText(ReadOnlySpan<char> value)
    {
        Term = null;
        Store(value);
    }

    /// <summary>Takes <c>$"{speed:0} km/h"</c> without making a string, so it may be called every frame.</summary>
    public void Format(ref DefaultInterpolatedStringHandler value)
    {
        SetText(value.Text);
        value.Clear();
    }

    public void SetNumber(long number) => Format($"{number}");

    void Translate()
    {
        if (Term is null || translation == Localization.Version) return;
        translation = Localization.Version;
        Store(Localization.Get(Term));
    }

    void Store(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length))) return;
        if (value.Length > characters.Length) characters = new char[value.Length + 8];
        value.CopyTo(characters);
        (length, text) = (value.Length, null);
        changes++;
    }
}
