namespace Strelvora.Engine;

/// <summary>
/// A still picture of a tree outside the scene, which holds its own camera and lights. The tree is built and drawn when the
/// picture is first shown, so one that nobody looks at costs nothing.
/// </summary>
public sealed class Photograph(int width, int height, Func<SceneObject> buildSet) : RenderTarget(width, height)
{
    /// <summary>Builds the tree and returns its camera, aimed at this picture.</summary>
    public Camera SetUp()
    {
        Camera camera = buildSet().GetBelow<Camera>() ?? throw new InvalidOperationException($"The set of {this} has no camera.");
        camera.Target = this;
        camera.Atmosphere ??= new Atmosphere();
        return camera;
    }
}
