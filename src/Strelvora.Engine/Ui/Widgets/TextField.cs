namespace Strelvora.Engine;

/// <summary>One line that the player types. A click selects it all, so that typing replaces it.</summary>
public sealed class TextField : Widget, IPointerClick
{
    const int MostCharacters = 64;
    const double BlinkSeconds = 1;

    bool replacing;

    public string Text { get; set; } = "";
    public Label? Caption { get; set; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; set; }

    public Graphic? Caret { get; set; }

    /// <summary>Shown behind the text while typing would replace it.</summary>
    public Graphic? Selection { get; set; }

    public bool IsEditing => Editing == this;

    /// <summary>The field that takes the keyboard.</summary>
    public static TextField? Editing { get; internal set; }

    public void BeginEditing() => (Editing, replacing) = (this, true);

    void IPointerClick.OnPointerClick(UiPointer pointer)
    {
        if (IsUsable) BeginEditing();
    }

    internal void Type(ReadOnlySpan<char> typed)
    {
        if (typed.IsEmpty) return;
        string text = string.Concat(replacing ? "" : Text, typed);
        if (text.Length <= MostCharacters) (Text, replacing) = (text, false);
    }

    internal void Erase()
    {
        int last = Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1;
        (Text, replacing) = (replacing || Text == "" ? "" : Text[..^last], false);
    }

    protected override void OnDisable()
    {
        if (IsEditing) Editing = null;
    }

    private protected override void ShowValue(float blend)
    {
        Caption?.Text = Text;
        Placeholder?.Active = Text == "" && !IsEditing;
        Caret?.Enabled = IsEditing && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
        Selection?.Enabled = IsEditing && replacing;
    }
}
