namespace Strelvora.Game;

/// <summary>Deletes the cloud's copy of the progress once a phrase is typed. Its field also gives the answer.</summary>
public sealed class CheckDelete : Component
{
    public const string Phrase = "DELETE CLOUD DATA";

    public TextField input = null!;

    public void Check()
    {
        if (input.Text != Phrase) Say("incorrect_text");
        else SynchronizationManager.obj?.DeleteSlots(gone => Say(gone ? "was_deleted" : "was_not_deleted"));
    }

    protected override void OnEnable() => Say("type_here");

    void Say(string term) => input.Text = Localization.Get(term);
}
