namespace Strelvora.Game;

/// <summary>
/// Fits a panel that would fill the screen into what the banner leaves of it. A window has no notches, and the interface is
/// drawn at its full size at every resolution level, so nothing else counts.
/// </summary>
public sealed class SafeArea : Component
{
    const float Clearance = 1.05f;

    /// <summary>In pixels.</summary>
    public static float bannerHeight;

    /// <summary>The banner's height while it shows, and otherwise 0.</summary>
    public static float safeAreaOffsetBottom;

    UiRect Panel = null!;

    protected override void OnCreate() => Panel = Require<UiRect>();

    protected override void OnAfterUpdate() => Panel.AnchorMin = new Vector2(0, Clearance * safeAreaOffsetBottom / Screen.Height);
}
