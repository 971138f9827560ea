namespace Strelvora.Game;

// Crashes, and the end of a drive whose lives are spent.
public sealed partial class GameController
{
    // Game seconds after a lost life in which no other is lost.
    const float CrashGuard = 7;

    // The drive stops fully once its time scale has been below the first for the second, in real seconds.
    const float NearlyStopped = 0.05f;
    const float LingerTime = 1.5f;

    const float DeepestOverlay = 0.7f;

    public Blink blinkingAnimator = null!;
    public SceneObject gameOverPanel = null!;
    public Image carDamagedOverlay = null!;
    public SceneObject carDamagedOverlayAdLoadingText = null!, carDamagedPauseText = null!;

    /// <summary>This drive counts no lives.</summary>
    public bool freeride;

    /// <summary>Asks for the lives to be refilled; the drive then waits in the pause menu.</summary>
    public bool repairCar;

    /// <summary>The drive is fading to its end, or has ended.</summary>
    public bool gameOverShown;

    bool timeFadeReleased;
    float timeFadeReleasedCooldownCounter;
    float crashCountdown = CrashGuard;

    /// <summary>Not 0 before the first drive, or the menu would end in game over.</summary>
    public int lifes { get; private set; } = 1;

    public static void StopTime() => (Time.Scale, Audio.MasterVolume) = (0, 0);

    public static void LetTimeRun() => (Time.Scale, Audio.MasterVolume) = (1, VolumePrefs.Master.Value);

    public void SetLifes(int count) => topBarLifesText.SetNumber(lifes = count);

    /// <summary>Takes a life, unless one has only just been lost.</summary>
    public void Crash()
    {
        if (freeride || Recorder.isPlay || testDrive || !blinkingAnimator.IsIdle || crashCountdown > 0) return;
        SetLifes(lifes == 0 ? 0 : lifes - 1);
        blinkingAnimator.Play();
        crashCountdown = CrashGuard;
    }

    public void CarDamaged() => GameOver();

    public void GameOver()
    {
        if (DrivingPrefs.GameMode.Value != GameModes.Race) BankSessionPoints();
        gameOverShown = true;
        timeFadeReleased = false;
        ShowDriveInterface(false);
    }

    void UpdateLives()
    {
        if (repairCar) Repair();
        if (!freeride && lifes == 0 && !gameOverShown) RunOutOfLives();
        if (gameOverShown && !timeFadeReleased) FadeToStandstill();
    }

    void Repair()
    {
        SetLifes(InterstitialLoad.lifes_count);
        StopTime();
        gameOverPanel.Active = false;
        pause.Active = odometer.Active = true;
        Pause.inPause = true;
        gameOverShown = false;
        blinkingAnimator.Play();
        repairCar = false;
    }

    void RepairAfterInterstitial()
    {
        repairCar = carDamagedPauseText.Active = true;
        InterstitialShow.obj?.ShowAd();
    }

    void RunOutOfLives()
    {
        carDamagedOverlay.Owner.Active = true;
        carDamagedOverlayAdLoadingText.Active = InterstitialLoad.damage_interstitial && InterstitialLoad.InterstitialIsLoaded;
        if (InterstitialLoad.damage_interstitial) CarDamaged();
        else GameOver();
    }

    void FadeToStandstill()
    {
        Time.Scale = Maths.Lerp(Time.Scale, 0, 2 * Time.RealDelta);
        carDamagedOverlay.Color = carDamagedOverlay.Color.WithAlpha(DeepestOverlay - Time.Scale * DeepestOverlay);
        if (Time.Scale < NearlyStopped) timeFadeReleasedCooldownCounter += Time.RealDelta;
        if (timeFadeReleasedCooldownCounter <= LingerTime) return;

        StopTime();

        // A mission's finish fades in the same way, and its panel stays.
        if (!finishPanel.Active && InterstitialLoad.damage_interstitial) RepairAfterInterstitial();
        else gameOverPanel.Active = !finishPanel.Active;
        carDamagedOverlay.Owner.Active = false;
        timeFadeReleasedCooldownCounter = 0;
        timeFadeReleased = true;
    }
}
