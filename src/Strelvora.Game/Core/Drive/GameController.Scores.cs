namespace Strelvora.Game;

// The points of a drive: earning, showing and banking them.
public sealed partial class GameController
{
    const float FadedOut = 0.001f;

    public Label scoresLeftLable = null!, scoresRightLable = null!;
    public UiGroup leftScores = null!, rightScores = null!;
    public SceneObject driftLeftLable = null!, driftRightLable = null!, overtakeLeftLable = null!, overtakeRightLable = null!;
    public AudioClip[] overtakes = null!;

    public bool collectPointsByDistance, collectPointsByOvertakes, collectPointsByDrift;

    /// <summary>The points of this drive that are not banked yet.</summary>
    public float pointsBySession;

    /// <summary>The balance at the start plus all the points of this drive.</summary>
    public float overallPoints;

    public float overtakesBySession;

    /// <summary>The total of the drift combination that is running.</summary>
    public float driftScore;

    int balanceAtStart;

    // The balance at the start and the whole points that this drive has banked since. The top bar adds the unbanked points
    // to it, and so shows what the balance will hold: a running float sum of many small payments near a large balance
    // drifts away by hundreds of points in a long drive, and the fractions that banking cuts off would stay counted.
    long drivePointsBanked;
    bool leftDriftScore, leftOvertakeScore, rightDrifttScore, rightOvertaketScore;
    AudioSource leftAudio = null!, rightAudio = null!;

    /// <summary>By how much the balance has grown since the drive began.</summary>
    public long BankedInDrive => (long)Points.Balance - balanceAtStart;

    public static void CollectPoints(int newPoints)
    {
        Points.Add(newPoints);
        SynchronizationManager.obj?.StartSyncronize(false);
    }

    /// <summary>Banks the points of a street or drift drive. Races and missions pay at their finish instead.</summary>
    public void BankOnLeaving()
    {
        if (gameMode is GameModes.Street or GameModes.Drift) BankSessionPoints();
    }

    public void LeftOvertakeScores(float score)
    {
        ShowOvertake(score, scoresLeftLable, leftAudio);
        (leftScores.Alpha, leftDriftScore, leftOvertakeScore) = (1, false, true);
    }

    public void RightOvertakeScores(float score)
    {
        ShowOvertake(score, scoresRightLable, rightAudio);
        (rightScores.Alpha, rightDrifttScore, rightOvertaketScore) = (1, false, true);
    }

    public void DriftLeftScore(float score)
    {
        if (score == 0) return;
        ShowDrift(score, scoresLeftLable);
        (leftScores.Alpha, leftDriftScore, leftOvertakeScore) = (1, true, false);
    }

    public void DriftRightScore(float score)
    {
        if (score == 0) return;
        ShowDrift(score, scoresRightLable);
        (rightScores.Alpha, rightDrifttScore, rightOvertaketScore) = (1, true, false);
    }

    static void FadeScore(UiGroup group, SceneObject driftCaption, SceneObject overtakeCaption, ref bool drift, ref bool overtake)
    {
        if (!drift && !overtake) return;
        driftCaption.Active = drift;
        overtakeCaption.Active = overtake;

        // An overtake lingers for about half a second before it fades.
        float rate = drift ? 3 : group.Alpha >= 0.95f ? 0.1f : 2;
        group.Alpha = Maths.Lerp(group.Alpha, 0, rate * Time.RealDelta);
        if (group.Alpha <= FadedOut) drift = overtake = false;
    }

    void ControlScoreUI()
    {
        FadeScore(leftScores, driftLeftLable, overtakeLeftLable, ref leftDriftScore, ref leftOvertakeScore);
        FadeScore(rightScores, driftRightLable, overtakeRightLable, ref rightDrifttScore, ref rightOvertaketScore);
        if (!leftDriftScore && !rightDrifttScore) driftScore = 0;
    }

    void ShowOvertake(float score, Label label, AudioSource speaker)
    {
        overtakesBySession++;
        if (gameMode == GameModes.Missions)
        {
            label.Text = "+1";
        }
        else
        {
            label.SetNumber(Maths.RoundToInt(score));
            Earn(score);
        }
        speaker.Volume = VolumePrefs.Overtake.Value * 0.75f;
        speaker.PlayOnce(Rng.Shared.Pick(overtakes));
    }

    void ShowDrift(float score, Label label)
    {
        driftScore += score;
        label.SetNumber(Maths.RoundToInt(driftScore));
        Earn(score);
    }

    void Earn(float points)
    {
        pointsBySession += points;
        overallPoints = drivePointsBanked + pointsBySession;
    }

    void BankSessionPoints()
    {
        CollectPoints(BonusPointsOnOffer = (int)pointsBySession);
        drivePointsBanked = Math.Min(drivePointsBanked + BonusPointsOnOffer, int.MaxValue);
        overallPoints = drivePointsBanked;
        pointsBySession = 0;
    }

    void CollectPointsFromDriving(bool on) => collectPointsByDistance = collectPointsByDrift = collectPointsByOvertakes = on;

    void CreateOvertakeAudiosources()
    {
        SceneObject speakers = objects.AddChild("OvertakeAudioSources");
        (leftAudio, rightAudio) = (Speaker(pan: -1), Speaker(pan: 1));

        AudioSource Speaker(float pan) => speakers.Add(new AudioSource { Pan = pan, HighPass = 300, LowPass = 3000 });
    }
}
