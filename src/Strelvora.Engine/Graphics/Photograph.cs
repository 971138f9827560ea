namespace Strelvora.Engine;

/// <summary>
/// A still picture of a tree outside the scene, which holds its own camera and lights. The tree is built and drawn when the
/// picture is first shown, so one that nobody looks at costs nothing.
/// </summary>
public sealed class Photograph(int width, int height, Func<SceneObject> buildSet) : RenderTarget(width, height)
{
    Task? preparing;

    /// <summary>
    /// Slow work that the set depends on. It runs on a worker thread, so it must keep off the scene; the picture waits for it.
    /// </summary>
    public Action? Preparation { get; init; }

    /// <summary>
    /// Starts the preparation unless it has been started. What it throws is left for the set's builder to meet.
    /// </summary>
    public Task Prepare() => preparing ??= Preparation is null ? Task.CompletedTask : Task.Run(Preparation);

    /// <summary>Builds the tree and returns its camera, aimed at this picture.</summary>
    public Camera SetUp()
    {
        Camera camera = buildSet().GetBelow<Camera>() ?? throw new InvalidOperationException($"The set of {this} has no camera.");
        camera.Target = this;
        camera.Atmosphere ??= new Atmosphere();
        return camera;
    }
}
