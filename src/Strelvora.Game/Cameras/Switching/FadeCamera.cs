namespace Strelvora.Game;

/// <summary>Fades the picture in whenever this camera's object is switched on.</summary>
public sealed class FadeCamera : Component
{
    public float time = 0.25f;

    /// <summary>Covers the screen.</summary>
    public Image fade = null!;

    public Color color = Color.Black;

    /// <summary>Skips the next fade.</summary>
    public bool ignoreOnce;

    float currentTime;

    protected override void OnEnable() => currentTime = 0;

    protected override void OnAfterUpdate()
    {
        fade.Enabled = currentTime < time && Time.Scale > 0;
        if (!fade.Enabled) return;
        if (ignoreOnce) (ignoreOnce, currentTime) = (false, time);
        currentTime += Time.Delta;
        fade.Color = color * (1 - Maths.Clamp01(currentTime / time));
    }
}
