/*
 * Runs the count before a start. StartCountdown arms it, OnUpdate takes time off and has ShowCount
 * draw the number, and once the time drops below zero the display is hidden and the car released.
 * countdownLastNumber is not reset afterwards, because missions read its 0 as leave to run their
 * clock.
 */
namespace Strelvora.Game;

/// <summary>Counts three seconds down before a start, and can hold the car meanwhile.</summary>
public sealed class CountdownController : Component
{
    public const float Seconds = 3;

    /// <summary>
    /// Outside the count from 3 to 0, so the first number registers as a change and sounds.
    /// </summary>
    const float NotStarted = 5;

    public static CountdownController obj = null!;

    /// <summary>Game seconds left; 3 at rest.</summary>
    public static float countdown = Seconds;

    public AudioSource countdown_AudioSource = null!;
    public AudioClip countdown_AudioClip = null!, countdown_End_AudioClip = null!;
    public float countdown_AudioClip_Volume = 1, countdown_End_AudioClip_Volume = 1;
    public SceneObject countdown_Object = null!;
    public Image countdown_Background = null!;
    public Label countdown_Text = null!;

    StartingHold? hold;

    /// <summary>The count is running.</summary>
    public bool startCountdown { get; private set; }

    /// <summary>The number shown last: 5 before the count, and 0 once it is over.</summary>
    public float countdownLastNumber { get; private set; } = NotStarted;

    public void StartCountdown(bool carControl)
    {
        // A second start during a held count keeps the existing hold.
        if (carControl) hold ??= new StartingHold(GameController.obj);
        startCountdown = true;
        countdown = Seconds;
        countdown_Object.Active = true;
    }

    protected override void OnCreate() => (obj, countdown) = (this, Seconds);

    protected override void OnUpdate()
    {
        if (!startCountdown || Recorder.isPlay) return;
        countdown -= Time.Delta;
        ShowCount();
        // Full brake while held, let go in the frame that ends the count; it must precede the
        // clearing of hold.
        if (hold is not null) GameController.obj.mobilecarcontroller.brake = countdown < 0 ? 0 : 1;
        if (countdown >= 0) return;

        countdown_Object.Active = startCountdown = false;
        countdown = Seconds;
        hold?.Release();
        hold = null;
    }

    void ShowCount()
    {
        float fraction = Maths.Wrap(countdown, 1);
        // Rounded up, so 2.4 seconds left shows 3, and 0 appears only when no time is left.
        int number = (int)MathF.Ceiling(countdown);
        countdown_Background.Color = Color.White.WithAlpha(fraction * 0.5f);
        countdown_Background.Fill = fraction;
        countdown_Text.Color = Color.White.WithAlpha(fraction * 0.5f + 0.5f);
        countdown_Text.SetNumber(number);
        // Called each frame, but the sound belongs to a change of number.
        if (number == countdownLastNumber) return;

        if (number == 0) countdown_AudioSource.PlayOnce(countdown_End_AudioClip, countdown_End_AudioClip_Volume);
        else countdown_AudioSource.PlayOnce(countdown_AudioClip, countdown_AudioClip_Volume);
        countdownLastNumber = number;
    }
}
