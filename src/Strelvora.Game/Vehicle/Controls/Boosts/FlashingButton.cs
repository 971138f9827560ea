namespace Strelvora.Game;

/// <summary>A button that plays a sound and tints the whole screen while its effect is on.</summary>
public abstract class FlashingButton : HeldControl
{
    public Image overlay = null!;
    public Color colorFade = Color.White;

    /// <summary>
    /// In game seconds. The tint appears over the first, as the clear view fades out, and goes over the second.
    /// </summary>
    public float timeFadeOut = 0.25f, timeFadeIn = 0.35f;

    /// <summary>The tint goes by itself once it is fully there.</summary>
    public bool oneShot;

    float currentTimeFade;
    Fade fade;

    enum Fade { None, Appearing, Going }

    protected void Flash(bool on, AudioClip? sound)
    {
        AudioSource audioSource = Require<AudioSource>();
        audioSource.Stop();
        audioSource.PlayOnce(sound);
        (currentTimeFade, fade) = (0, on ? Fade.Appearing : Fade.Going);
    }

    protected override void OnEnable() => (currentTimeFade, fade) = (0, Fade.None);

    protected override void OnDisable() => overlay.Color = Color.Clear;

    protected override void OnAfterUpdate()
    {
        if (fade == Fade.Going && currentTimeFade >= timeFadeIn) fade = Fade.None;
        currentTimeFade = fade == Fade.None ? 0 : currentTimeFade + Time.Delta;
        overlay.Color = colorFade * fade switch
        {
            Fade.Appearing => Maths.Clamp01(currentTimeFade / timeFadeOut),
            Fade.Going => 1 - Maths.Clamp01(currentTimeFade / timeFadeIn),
            _ => 0,
        };
        if (oneShot && fade == Fade.Appearing && currentTimeFade >= timeFadeOut) fade = Fade.Going;
    }
}
