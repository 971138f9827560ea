namespace Strelvora.Game;

/// <summary>Anchors a rectangle to the 16:9 area in the middle of the screen, and follows the window as it is resized.</summary>
public sealed class AdaptElementUITo16x9 : UiComponent
{
    const float WantedRatio = 1.777f;

    /// <summary>Takes the whole height of a narrower screen, so that what starts at the top does so as on any other.</summary>
    public bool keepsHeight;

    public void CheckScreenRatio()
    {
        float ratioCoeff = Screen.Width / (float)Screen.Height / WantedRatio;
        Vector2 inset = ratioCoeff > 1 ? new(0.5f - 0.5f / ratioCoeff, 0) : new(0, keepsHeight ? 0 : (1 - ratioCoeff) * 0.5f);
        ChangeCameraRect(new Area(inset, Vector2.One - inset));
    }

    public void ChangeCameraRect(Area anchors) => (Rect.AnchorMin, Rect.AnchorMax) = (anchors.Min, anchors.Max);

    protected override void OnEnable() => CheckScreenRatio();

    protected override void OnUpdate() => CheckScreenRatio();
}
