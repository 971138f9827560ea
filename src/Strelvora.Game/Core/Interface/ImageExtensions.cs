namespace Strelvora.Game;

static class ImageExtensions
{
    /// <summary>Shows a picture in an image that is kept to its shape by a fitter; without a picture, hides the image.</summary>
    public static void ShowCovering(this Image image, Texture? picture)
    {
        image.Owner.Active = picture is not null;
        if (picture is null) return;
        image.Texture = picture;
        image.Require<CustomAspectRatioFitter>().aspectRatio = (float)picture.Width / picture.Height;
    }
}
