namespace Strelvora.Engine;

/// <summary>Shows one of several options, and when clicked a list of them all.</summary>
public sealed class Dropdown : Widget, IPointerClick
{
    int value;

    public event Action<int>? Changed;

    /// <summary>Localisation terms, or texts that are the same in every language.</summary>
    public List<string> Options { get; set; } = [];

    public Label? Caption { get; set; }

    /// <summary>Makes the list, which is destroyed or destroys itself when the choice is made.</summary>
    public Func<Dropdown, SceneObject>? BuildList { get; set; }

    /// <summary>The index of the option. A change raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    SceneObject? OpenList { get; set; }

    public void SetSilently(int index) => value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));

    public void Close() => OpenList?.DestroyNow();

    void IPointerClick.OnPointerClick(UiPointer pointer)
    {
        if (IsUsable && BuildList is not null && !OpenList.Exists()) OpenList = Owner.AddChild(BuildList(this));
    }

    protected override void OnDisable() => OpenList?.Destroy();

    private protected override void ShowValue(float blend) => Caption?.Term = value < Options.Count ? Options[value] : "";
}
