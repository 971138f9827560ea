/*
 * Keeps the player's choice of track and version in stored preferences and redraws the selection
 * card from them. NextTrack and PrevTrack store a new entry, switch the scene objects it lists and
 * call ActivateTrackUI, which reads the selection back, fills the card, sets the traffic controls
 * and rebuilds the version buttons. The stored values are the authority: selectedTrack and
 * selectedTrackVersion are copies that CheckSelectedTrack refreshes, so code that changes a
 * preference must have it run before relying on them.
 */
namespace Strelvora.Game;

/// <summary>A catalogue of tracks, and the card on which the player chooses one.</summary>
public sealed partial class tracks : Component
{
    public string trackPrefsName = "track";
    public Tracks[] track = null!;

    /// <summary>The card of the entries that have none of their own.</summary>
    public SceneObject blankTrackUI = null!;
    public Label blankTrackNumber = null!, blankTrackName = null!;
    public Image blankTrackRawImage = null!;

    /// <summary>Hidden; the buttons are copies of it.</summary>
    public TrackVersionButton trackVersionButtonExample = null!;

    public SceneObject? customizationButton, trafficChangeLaneProbability;
    public SceneObject[] trafficSettings = [];

    readonly List<TrackVersionButton> createdTrackVersionButtons = [];

    public int selectedTrack { get; private set; }

    /// <summary>0 is the entry itself, and its versions follow.</summary>
    public int selectedTrackVersion { get; private set; }

    public IntPref StoredTrack => new(trackPrefsName);

    /// <summary>Each entry remembers its own.</summary>
    public IntPref StoredVersion => new($"{trackPrefsName}{StoredTrack.Value}Version");

    Tracks Entry => track[selectedTrack];

    /// <summary>The stored entry in its stored version.</summary>
    public TrackVersion Chosen()
    {
        // Read afresh on each call, so a preference changed elsewhere is honoured and the index
        // below is in range.
        CheckSelectedTrack();
        return Version(selectedTrackVersion);
    }

    public void NextTrack() => Move(1);

    public void PrevTrack() => Move(-1);

    /// <summary>Reads the selection; one that names nothing is put back to the first.</summary>
    public void CheckSelectedTrack()
    {
        // The entry must be settled before the version, since both the key of StoredVersion and
        // the number of versions depend on it.
        selectedTrack = Repaired(StoredTrack, track.Length);
        // One more than the versions, because 0 is the entry itself: with three versions, 0 to 3
        // are valid.
        selectedTrackVersion = Repaired(StoredVersion, Entry.versions.Length + 1);
    }

    public void ActivateTrackUI()
    {
        ShowCard(Chosen());
        bool generated = Entry.trackGO == GameController.obj.testtrackCreator;
        ShowCustomization(hasTraffic: !generated);
        CreateVersionButtons();
        GameController.obj.trackMiniMap.Active = generated;
    }

    protected override void OnEnable()
    {
        CheckSelectedTrack();
        ShowSelection();
    }

    /// <summary>
    /// The assignment both stores the 0 and returns it, so a bad index is repaired for later
    /// readers too.
    /// </summary>
    static int Repaired(IntPref index, int count) => index.Value >= 0 && index.Value < count ? index.Value : index.Value = 0;

    static void Show(Label label, string term, string plain)
    {
        if (term.Length > 0) label.Term = term;
        else label.Text = plain;
    }

    static void Show(Image image, string path)
    {
        // An empty path clears the texture, and the image is then hidden so that no blank picture
        // or one from the previous entry remains.
        image.Texture = path.Length > 0 ? Resources.Load<Texture>(path) : null;
        image.Owner.Active = image.Texture is not null;
    }

    /// <summary>
    /// Index 1 is versions[0].
    /// </summary>
    TrackVersion Version(int index) => index == 0 ? Entry : Entry.versions[index - 1];

    void Move(int step)
    {
        // selectedTrackVersion still belongs to the previous entry here, until ShowSelection leads
        // to CheckSelectedTrack.
        StoredTrack.Value = selectedTrack = Maths.Wrap(selectedTrack + step, track.Length);
        ShowSelection();
    }

    void ShowSelection()
    {
        // Only the new entry's lists are applied, so whatever the previous entry switched stays
        // that way unless these name it. An object in both lists ends up hidden.
        GameController.ChangeActiveStateOfObjects(Entry.active, true);
        GameController.ChangeActiveStateOfObjects(Entry.deactive, false);
        ActivateTrackUI();
    }

    void ShowCard(TrackVersion chosen)
    {
        // All cards are hidden before one is shown, so entries may share a card.
        foreach (Tracks entry in track) entry.trackUI?.Active = false;
        Entry.trackUI?.Active = true;
        blankTrackUI.Active = Entry.trackUI is null;
        if (!blankTrackUI.Active) return;

        blankTrackNumber.Text = $"{selectedTrack + 1}/{track.Length}";
        Show(blankTrackName, chosen.blankUILocalizedNameTerm, chosen.blankUIName);
        Show(blankTrackRawImage, chosen.blankUITrackRawImageTexture);
    }

    void ShowCustomization(bool hasTraffic)
    {
        customizationButton?.Active = Entry.customizationPossibility;
        // Without customization the traffic controls are left as they were.
        if (!Entry.customizationPossibility) return;
        GameController.ChangeActiveStateOfObjects(trafficSettings, hasTraffic && Entry.trafficSettings);
        trafficChangeLaneProbability?.Active = hasTraffic && Entry.trafficChangeLaneProbability;
    }

    void CreateVersionButtons()
    {
        foreach (TrackVersionButton old in createdTrackVersionButtons) old.Owner.DestroyNow();
        createdTrackVersionButtons.Clear();
        // An entry without versions gets no buttons; one with two gets three, as the entry has its
        // own.
        if (Entry.versions.Length == 0) return;

        SceneObject example = trackVersionButtonExample.Owner;
        for (int i = 0; i <= Entry.versions.Length; i++)
        {
            TrackVersionButton copy = example.Spawn(example.Parent).Require<TrackVersionButton>();
            (copy.parentTracksComponent, copy.version) = (this, i);
            Show(copy.buttonText, Version(i).buttonLocalizedName, Version(i).buttonName);
            Show(copy.buttonRawImage, Version(i).buttonRawImageTexture);
            // The button of the version already chosen cannot be pressed.
            copy.button.Interactable = i != selectedTrackVersion;
            copy.Owner.Active = true;
            createdTrackVersionButtons.Add(copy);
        }
    }
}
