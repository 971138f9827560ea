namespace Strelvora.Game;

/// <summary>Shows two cameras side by side, as the halves of a wide picture that fits on a screen of any shape.</summary>
public sealed class AdaptCamerasRatio : Component
{
    const float PictureRatio = 1.777f;

    // Pixels drawn for each one shown, either way.
    const int Oversampling = 2;

    public Camera firstCamera = null!, secondCamera = null!;
    public Image firstRawImage = null!, secondRawImage = null!;

    Vector2 laidOutFor;

    protected override void OnAfterUpdate()
    {
        if (Screen.Size == laidOutFor) return;
        laidOutFor = Screen.Size;
        float ratioCoeff = Screen.Size.X / Screen.Size.Y / PictureRatio;
        var margin = new Vector2(MathF.Max(0.5f - 0.5f / ratioCoeff, 0), MathF.Max(1 - ratioCoeff, 0) / 2);
        LayOut(firstCamera, firstRawImage, margin, new(0.5f, 1 - margin.Y));
        LayOut(secondCamera, secondRawImage, new(0.5f, margin.Y), Vector2.One - margin);
    }

    static void LayOut(Camera camera, Image image, Vector2 min, Vector2 max)
    {
        (image.Rect.AnchorMin, image.Rect.AnchorMax) = (min, max);
        Vector2 size = (max - min) * Screen.Size;
        camera.Target!.Resize(Oversampling * Maths.RoundToInt(size.X), Oversampling * Maths.RoundToInt(size.Y));
    }
}
