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
        SceneObject window = Panel("ParkingView", Picture(picture).Sized(Width, Height)).Pad(Theme.Gap)
            .At(Anchor.Left, Theme.Wide, 20);
        view.AddChild(Layer("Screen", 5, window));
        view.Add(new ParkingCameraObject { parkingCamera = camera, parkinggCameraImage = window });
        return view;
    }
}
