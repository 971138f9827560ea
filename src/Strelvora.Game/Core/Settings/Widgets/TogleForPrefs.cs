namespace Strelvora.Game;

/// <summary>A switch for a key that is 1 for on.</summary>
public sealed class TogleForPrefs : Component
{
    public string prefsName = null!;
    public Toggle toggle = null!;

    /// <summary>What the game takes the key for until it is written.</summary>
    public int defaultValue;

    protected override void OnEnable() => toggle.SetSilently(Preferences.GetInt(prefsName, defaultValue) == 1);

    protected override void OnFirstFrame() => toggle.Changed += on => Preferences.SetInt(prefsName, on ? 1 : 0);
}
