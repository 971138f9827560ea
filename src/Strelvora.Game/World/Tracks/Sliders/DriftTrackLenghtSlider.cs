/*
 * Ties a slider to the stored drift setting that lenghtType picks, and shows the spacing which
 * that position gives.
 */
namespace Strelvora.Game;

/// <summary>On one of the two sliders that size the generated drift track.</summary>
public sealed class DriftTrackLenghtSlider : Component
{
    /// <summary>The last position of either slider.</summary>
    public const int Most = 4;

    public LenghtType lenghtType;
    public CreateTrackTask trackCreator = null!;
    public Label? turnLenghtValueText;

    public enum LenghtType { TrackLenght, TurnsLenght }

    IntPref Stored => lenghtType == LenghtType.TrackLenght ? CoursePrefs.DriftSize : CoursePrefs.DriftTurns;

    public static int Allowed(int position) => Math.Clamp(position, 0, Most);

    public void ChangeDriftTrackLenght()
    {
        // The cast drops any fraction, so 2.9 is stored as 2.
        Stored.Value = (int)Require<Slider>().Value;
        turnLenghtValueText?.Format($"{CreateTrackTask.DriftSpacing(Stored.Value)} {Localization.Get("unit_metres")}");
    }

    public void CreateNewTrack() => trackCreator.ChangeTrack();

    protected override void OnEnable()
    {
        // The stored position goes in first, because the call below reads the slider and would
        // otherwise store its old position over the setting.
        Require<Slider>().SetSilently(Stored.Value);
        ChangeDriftTrackLenght();
    }
}
