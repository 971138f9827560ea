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
    /// A name under which a drawn copy may be kept between runs of the same build, for a picture that depends on nothing
    /// but the game's content; null for one that changes with the player's choices.
    /// </summary>
    public string? KeptAs { get; init; }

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
