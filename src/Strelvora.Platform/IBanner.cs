/*
 * Adds loading, visibility and a height in pixels to the common advertisement.
 */
namespace Strelvora.Platform;

public interface IBanner : IAd
{
    event Action? Loaded;
    event Action<ServiceError>? LoadFailed;

    float HeightInPixels { get; }

    void Load();

    void Show();

    void Hide();
}
