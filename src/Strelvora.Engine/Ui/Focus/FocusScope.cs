namespace Strelvora.Engine;

/// <summary>
/// Marks a menu or dialog. Keys and pads move the focus among the widgets of the front-most one and of whatever is drawn over
/// it. While none is shown they leave the interface alone, and drive.
/// </summary>
public sealed class FocusScope : UiComponent
{
    /// <summary>Where the focus starts; without one, on the first widget that is not the way back.</summary>
    public Widget? First { get; set; }

    /// <summary>Where the focus was when another scope came in front.</summary>
    internal Widget? Last { get; set; }

    protected override void OnEnable() => UiFocus.Scopes.Add(this);

    protected override void OnDisable()
    {
        UiFocus.Scopes.Remove(this);
        Last = null;
    }
}
