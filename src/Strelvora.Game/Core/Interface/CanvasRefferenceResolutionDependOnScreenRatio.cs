namespace Strelvora.Game;

/// <summary>Gives a canvas a larger reference height on a tall screen.</summary>
public sealed class CanvasRefferenceResolutionDependOnScreenRatio : Component
{
    // A screen counts as tall when its height exceeds this percentage of its width.
    const float TallPercent = 70;

    public float increaseHeightOnPortraitFactor = 10;

    Canvas canvasScaler = null!;
    Vector2 originalReferenceResolution;

    protected override void OnCreate()
    {
        canvasScaler = Require<Canvas>();
        originalReferenceResolution = canvasScaler.ReferenceResolution;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        float excess = MathF.Max(100f * Screen.Height / Screen.Width - TallPercent, 0);
        canvasScaler.ReferenceResolution = originalReferenceResolution + new Vector2(0, excess * increaseHeightOnPortraitFactor);
    }
}
