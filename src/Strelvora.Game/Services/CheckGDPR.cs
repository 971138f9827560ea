namespace Strelvora.Game;

/// <summary>The older consent window: one question, asked once, and then a word of thanks.</summary>
public sealed class CheckGDPR : Component
{
    static readonly IntPref agreed = new("GDPR"), wasShown = new("GDPR_WINDOW_WAS_SHOWN");

    public SceneObject ThisMenu = null!, NextMenu = null!;

    public void Agree() => Answer(1);

    public void Refuse() => Answer(0);

    public void CloseConsent() => Owner.Active = false;

    protected override void OnEnable()
    {
        if (wasShown.Value > 0) CloseConsent();
    }

    void Answer(int answer)
    {
        (agreed.Value, wasShown.Value) = (answer, 1);
        (NextMenu.Active, ThisMenu.Active) = (true, false);
    }
}
