/*
 * Plays two kinds of pulse. OnUpdate repeats a slip pulse whose strength comes from the worst
 * wheel and the pedals, while crashes, gears, the starter and the limiter call for single pulses
 * through PlayOneShot. Two timers keep them apart: one counts up from the last slip pulse, the
 * other counts down from the last single one. Output scales the level of every pulse.
 */
namespace Strelvora.Game;

/// <summary>
/// Lets the player feel the car through the pad: slipping tyres, crashes, the starter, the gears and the limiter.
/// </summary>
public sealed class VibrationController : Component
{
    public const float LowestOutput = 0.05f, HighestOutput = 0.9f;
    const float SlipInterval = 0.05f, JoltSeconds = 0.05f;

    public static readonly IntPref VibrationOff = new("vibro");
    public static readonly FloatPref OutputLevel = new("VibrationOutputLevel", 0.3f);

    public static VibrationController? obj;

    public HapticClip lateralSlipHaptic = null!, longitudinalSlipHaptic = null!, engineStartHaptic = null!;
    public Slider? vibrationOutputLevelSlider;
    public bool vibrationEnabled;

    float vibrationTimer, secondVibrationTimer;

    /// <summary>
    /// Clamped on reading too, so a stored value out of range still gives a usable strength.
    /// </summary>
    static float Output => Maths.Clamp(OutputLevel.Value, LowestOutput, HighestOutput);

    static float ThrottleInput => GameController.obj.mobilecarcontroller?.throttleInput ?? 0;

    /// <param name="pedals">The sum of the brake and the throttle.</param>
    public static float SlipStrength(float lateral, float longitudinal, float pedals) =>
        Maths.Clamp01((MathF.Max(2 * lateral, longitudinal) + 2 * pedals) * 0.1f - 0.25f);

    public void PlayCrash(float level) => PlayOneShot(Maths.Clamp(level, 0.1f, 1), JoltSeconds, longitudinalSlipHaptic);

    public void PlayEngineStart() => PlayOneShot(0.9f, 0.5f, engineStartHaptic);

    public void PlayShiftChange() => PlayWithThrottle(0.1f, 1);

    public void PlayRevLimiter() => PlayWithThrottle(0.05f, 0.5f);

    /// <summary>Each settings page has a slider of its own, and hands it over when it is shown.</summary>
    public void UseSlider(Slider slider) => (vibrationOutputLevelSlider = slider).SetSilently(Output);

    /// <summary>Stores the slider's strength, and lets it be felt.</summary>
    public void ChangeVibrationOutputLevel()
    {
        if (vibrationOutputLevelSlider is not { } slider) return;
        OutputLevel.Value = Maths.Clamp(slider.Value, LowestOutput, HighestOutput);
        // Played directly, so the sample is felt whatever vibrationEnabled says, but not while the
        // slider is hidden.
        if (slider.Owner.ActiveInScene) engineStartHaptic.Play(Output);
    }

    protected override void OnCreate() => obj = this;

    /// <summary>
    /// Stored the other way round: 0 means that vibration is on.
    /// </summary>
    protected override void OnFirstFrame() => vibrationEnabled = VibrationOff.Value == 0;

    protected override void OnUpdate()
    {
        GameController game = GameController.obj;
        // Returning before the timers move also freezes them, so a hold that is pending resumes
        // where it stopped.
        if (Recorder.isPlay || !game.gameStarted || !vibrationEnabled || !game.mobilecarcontroller.Exists()) return;
        vibrationTimer += Time.Delta;
        secondVibrationTimer -= Time.Delta;
        // Right after a slip pulse, a single pulse of 0.5 s holds the next slip back for 0.25 s,
        // when the rising and the falling timer meet. The longer ago the last slip pulse was, the
        // shorter the hold.
        if (vibrationTimer >= SlipInterval && vibrationTimer > secondVibrationTimer) PlaySlip(game.mobilecarcontroller);
    }

    void PlaySlip(CarController driver)
    {
        float lateral = 0, longitudinal = 0;
        foreach (Wheel wheel in driver.Require<Axles>().allWheels)
        {
            lateral = MathF.Max(lateral, MathF.Abs(wheel.lateralSlip));
            longitudinal = MathF.Max(longitudinal, MathF.Abs(wheel.longitudinalSlip));
        }

        // Lateral slip 1, longitudinal 0.5 and full throttle give (2 + 2) * 0.1 - 0.25 = 0.15.
        // Full throttle without slip gives -0.05, clamped to 0.
        float strength = SlipStrength(lateral, longitudinal, driver.brakeInput + driver.throttleInput);
        // The timer is not reset here, so slip is checked again on the next frame and felt as soon
        // as it is strong enough.
        if (strength <= 0.01f) return;
        (lateral > longitudinal ? lateralSlipHaptic : longitudinalSlipHaptic).Play(strength * Output);
        vibrationTimer = 0;
    }

    /// <summary>
    /// Without a car the throttle reads 0, which gives the least level.
    /// </summary>
    void PlayWithThrottle(float least, float most)
    {
        if (GameController.obj.gameStarted)
            PlayOneShot(Maths.Clamp(ThrottleInput, least, most), JoltSeconds, longitudinalSlipHaptic);
    }

    /// <param name="duration">Holds the slip's vibration back for about half as long.</param>
    void PlayOneShot(float level, float duration, HapticClip clip)
    {
        if (!vibrationEnabled) return;
        clip.Play(level * Output);
        secondVibrationTimer = duration;
    }
}
