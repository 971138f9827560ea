/*
 * Shows one notification at a time over the drive and takes it down when its time runs out. The
 * methods named after situations choose the wording, name, duration and colour, and all end in
 * ActivateNotification, which decides whether to restart the display and whether to play the
 * sound. OnUpdate then counts down in real time, fades the text and calls Hide, which clears the
 * current name so that the same notification can appear again.
 */
namespace Strelvora.Game;

/// <summary>One line of text over the drive, which fades during its last second.</summary>
public sealed class NotificationsController : Component
{
    const float BriefSeconds = 1.1f;

    static readonly Color cyan = new(0, 1, 1), green = new(0, 1, 0);

    public static NotificationsController obj = null!;

    /// <summary>The name of the notification on screen; empty when there is none.</summary>
    public static string currentNotificationName = "";

    public SceneObject notificationObject = null!;
    public Label notificationText = null!;
    public Color defaultTextColor = Color.White;
    public AudioClip notificationAudioClip = null!;
    public AudioSource notificationAudioSource = null!;

    Color currentTextColor;
    float notificationTimer;
    string lastNotificationName = "";

    public enum PlaySound { Off, IfNewNotification, Always }

    /// <summary>The notification that is on screen is restarted only by <see cref="PlaySound.Always"/>.</summary>
    /// <param name="time">In real seconds.</param>
    /// <param name="text">Shown when the term is empty.</param>
    public void ActivateNotification(float time, string text, string localizationTerm, string notificationStaticName,
        PlaySound playSound, Color? textColor = null)
    {
        // A caller may repeat its request every frame: while that name is on screen the call ends
        // here, and the countdown runs on without being extended.
        if (playSound != PlaySound.Always && currentNotificationName == notificationStaticName) return;

        // The last name outlives Hide, unlike the current one. StopInCenter shown twice in a row
        // sounds only the first time, but sounds again once ReverseParking has come between.
        bool sounds = playSound == PlaySound.Always
            || (playSound == PlaySound.IfNewNotification && lastNotificationName != notificationStaticName);
        if (sounds && !notificationAudioSource.IsPlaying) notificationAudioSource.PlayOnce(notificationAudioClip);

        notificationText.Text = localizationTerm.Length > 0 ? Localization.GetInCapitals(localizationTerm) : text;
        // The unfaded colour is kept apart from the label's, because OnUpdate scales from it each
        // frame; scaling the label's own colour would compound the fade.
        notificationText.Color = currentTextColor = textColor ?? defaultTextColor;
        notificationObject.Active = true;
        currentNotificationName = lastNotificationName = notificationStaticName;
        notificationTimer = time;
    }

    public void ActivateNeedToStop(float duration) =>
        Show(duration, "Notifications/stop_in_center", "StopInCenter", PlaySound.IfNewNotification);

    public void ActivateReverseParking(float duration) =>
        Show(duration, "Notifications/reverse_parking", "ReverseParking", PlaySound.IfNewNotification);

    public void ActivateTurnAround() =>
        Show(BriefSeconds, "Notifications/turn_around", "TurnAround", PlaySound.Always, Color.White);

    public void ActivateParkingStraighter() =>
        Show(BriefSeconds, "Notifications/park_straight", "ParkingStraighter", PlaySound.IfNewNotification, cyan);

    public void ActivatePassAllCheckPoints() =>
        Show(BriefSeconds, "Notifications/pass_all_checkpoints", "PassAllCheckPoints", PlaySound.Always, green);

    public void DriveNextCheckPoint() =>
        Show(2, "Notifications/go_to_next_checkpoint", "DriveToNextCheckpoint", PlaySound.Always, cyan);

    /// <summary>
    /// The empty term makes the literal text appear, and Always restarts the countdown at each
    /// call.
    /// </summary>
    public void ActivateWrongWay(float duration) => ActivateNotification(duration, "Wrong Way", "", "WrongWay", PlaySound.Always);

    protected override void OnCreate()
    {
        // Read once, on creation: a master level of 0.8 gives 0.4 here.
        notificationAudioSource.Volume = VolumePrefs.Master.Value * 0.5f;
        Hide();
        obj = this;
    }

    protected override void OnUpdate()
    {
        if (!notificationObject.Active) return;
        // Tested before the subtraction, so the frame that uses up the time still draws, at zero
        // alpha, and the next one hides.
        if (notificationTimer <= 0)
        {
            Hide();
            return;
        }
        notificationTimer -= Time.RealDelta;
        // The seconds left serve as the opacity factor: 1.1 seconds or 1 second left gives full
        // colour, 0.4 gives 40 percent.
        notificationText.Color = currentTextColor.WithAlpha(currentTextColor.A * Maths.Clamp01(notificationTimer));
    }

    void Show(float time, string term, string name, PlaySound sound, Color? color = null) =>
        ActivateNotification(time, "", term, name, sound, color);

    void Hide()
    {
        notificationText.Text = currentNotificationName = "";
        notificationObject.Active = false;
    }
}
