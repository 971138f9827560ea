using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The template of the view from above that helps with parking.</summary>
static class ParkingView
{
    const float Width = 260, Height = 300;

    public static SceneObject Build()
    {
        var picture = new RenderTarget((int)(Width * 1.5f), (int)(Height * 1.5f));
        var view = new SceneObject("ParkingCamera");
        Camera camera = view.AddChild("Camera").Add(new Camera
        {
            Target = picture,
            Depth = -1,
            OrthographicSize = 10,
            Near = 6,
            Far = 12,
            DrawsShadows = false,
            PostProcessing = false,
        });
        // On the same glass as the map of a circuit, with a thin rim.
        Image shown = Picture(picture).Filling(Theme.Tight);
        shown.CornerRadius = Theme.ControlRadius - Theme.Tight;
        SceneObject window = Shape(Theme.Glass.WithAlpha(0.75f), Theme.ControlRadius).Named("ParkingView").Holding(shown)
            .Sized(Width + 2 * Theme.Tight, Height + 2 * Theme.Tight).At(Anchor.Left, Theme.Wide, 20).Owner;
        view.AddChild(Layer("Screen", 5, window));
        view.Add(new ParkingCameraObject { parkingCamera = camera, parkinggCameraImage = window });
        return view;
    }
}
