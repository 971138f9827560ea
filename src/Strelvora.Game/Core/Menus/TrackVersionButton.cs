namespace Strelvora.Game;

/// <summary>Chooses one version of the selected track.</summary>
public sealed class TrackVersionButton : Component
{
    public Image buttonRawImage = null!;
    public Label buttonText = null!;

    public tracks parentTracksComponent { get; set; } = null!;

    /// <summary>0 is the track itself.</summary>
    public int version { get; set; }

    public Button button => Require<Button>();

    public void OnClick()
    {
        parentTracksComponent.StoredVersion.Value = version;
        parentTracksComponent.ActivateTrackUI();
    }
}
