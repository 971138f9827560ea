namespace Strelvora.Game;

/// <summary>On a screen: says what becomes of the banner as the screen comes and goes.</summary>
public sealed class ShowHideBannerOnEnable : Component
{
    public bannerBehavior onEnable, onDisable;

    /// <summary>Leaves <see cref="InterstitialLoad.bannerState"/> as it is.</summary>
    public bool keepState;

    public enum bannerBehavior { None, Show, Hide, AccordingToState }

    protected override void OnEnable() => Apply(onEnable);

    protected override void OnDisable() => Apply(onDisable);

    void Apply(bannerBehavior behavior)
    {
        if (behavior == bannerBehavior.None || !InterstitialLoad.obj.Exists()) return;
        bool followsState = behavior == bannerBehavior.AccordingToState;
        bool changeState = !followsState && !keepState;
        bool show = followsState ? InterstitialLoad.bannerState : behavior == bannerBehavior.Show;
        if (show) InterstitialLoad.obj.ShowBanner(changeState);
        else InterstitialLoad.obj.HideBanner(changeState);
    }
}
