namespace Strelvora.Game;

/// <summary>
/// While road reflections are switched on, draws the scene mirrored in a plane into a texture for the road's materials, wet or
/// dry: how much of it shows is the road's own finish. Switched off, there is neither camera nor texture.
/// </summary>
[RunOrder(1000)]
public sealed class PlanarReflectionManager : Component
{
    // Metres above the plane. What lies lower, such as pools of lamp light or the underside of a bridge, is not mirrored.
    const float ClipHeight = 0.06f;

    public static bool disableReflections;

    /// <summary>Its y axis is the mirror's normal.</summary>
    public SceneObject reflectionPlane = null!;

    public Material[] floorMaterials = [];

    /// <summary>As a share of the screen's size.</summary>
    public float textureResolution = 1;

    public LayerMask reflectLayers = LayerMask.All;
    public float nearClipPlane = 0.3f, farClipPlane = 1000;
    public bool disablePixelLights = true, disableShadows;

    /// <summary>Draws the reflection with <see cref="customLodBiasValue"/> as the level-of-detail bias.</summary>
    public bool customLodBias;
    public float customLodBiasValue = 1;

    /// <summary>Leaves out <see cref="skipEveryFrame"/> frames after each that is drawn.</summary>
    public bool skipFrames;
    public int skipEveryFrame = 1;

    public bool limitedFrameRate;
    public int maxEexecutionsPerSecond = 45;

    public bool showReflectionAlways;

    Camera? mirrorCamera, lastCurrentCamera;
    int frameCount, nextSkipFrameCount;
    double nextTime;

    public RenderTarget? reflectionTexture { get; private set; }

    bool IsWanted => showReflectionAlways || !disableReflections;

    public void DestroyReflection()
    {
        if (mirrorCamera is null) return;
        mirrorCamera.Owner.DestroyNow();
        (mirrorCamera, lastCurrentCamera) = (null, null);
        HandOut(null);
    }

    protected override void OnAfterUpdate()
    {
        if (IsWanted && GameController.obj.currentCamera is { IsRunning: true } camera) BeforeCameraDraws(camera);
        else DestroyReflection();
    }

    protected override void OnDisable() => DestroyReflection();

    void BeforeCameraDraws(Camera camera)
    {
        mirrorCamera ??= Scene.Add(new SceneObject("Surface Refl Camera")).Add(new Camera { PostProcessing = false });

        // Only a frame that is drawn takes a turn, so that a picture held back is drawn in the next frame that is seen.
        if (Screen.IsDrawing)
        {
            frameCount++;
            mirrorCamera.Enabled = camera != lastCurrentCamera || TakeTurn();
            lastCurrentCamera = camera;
        }
        if (!mirrorCamera.Enabled) return;

        FitTexture();
        CopyLens(camera, mirrorCamera);
        Vector3 normal = reflectionPlane.Up, origin = reflectionPlane.Position;
        Vector3 Mirrored(Vector3 direction) => Vector3.Reflect(direction, normal);
        mirrorCamera.Owner.SetPose(origin + Mirrored(camera.Owner.Position - origin),
            Quaternion.Facing(Mirrored(camera.Owner.Forward), Mirrored(camera.Owner.Up)));
        mirrorCamera.ClipPlane = new Plane(normal, -Vector3.Dot(normal, origin) - ClipHeight);
    }

    bool TakeTurn()
    {
        if (skipFrames)
        {
            if (frameCount <= nextSkipFrameCount) return false;
            nextSkipFrameCount = frameCount + skipEveryFrame;
        }
        else if (limitedFrameRate && maxEexecutionsPerSecond > 0)
        {
            if (Time.RealNow < nextTime) return false;

            // Turns that were missed, in the menu or in a stall, are not made up for.
            nextTime = Math.Max(nextTime + 1.0 / maxEexecutionsPerSecond, Time.RealNow);
        }
        return true;
    }

    void FitTexture()
    {
        Vector2 size = Vector2.Max(Screen.Size * textureResolution, Vector2.One);
        (int width, int height) = ((int)size.X, (int)size.Y);
        if (reflectionTexture is not { } texture || texture.Width != width || texture.Height != height)
            HandOut(new RenderTarget(width, height) { Name = "__SurfaceReflection" });
    }

    void CopyLens(Camera from, Camera to)
    {
        (to.FieldOfView, to.OrthographicSize, to.Depth) = (from.FieldOfView, from.OrthographicSize, from.Depth - 1);
        (to.Near, to.Far) = (nearClipPlane, nearClipPlane + farClipPlane);
        (to.Target, to.Layers) = (reflectionTexture, reflectLayers);
        (to.DrawsLamps, to.DrawsShadows) = (!disablePixelLights, !disableShadows);
        to.DetailBias = customLodBias ? customLodBiasValue : null;
    }

    // The old picture is freed at once, since a window that is being resized makes a new one every frame.
    void HandOut(RenderTarget? texture)
    {
        reflectionTexture?.Discard();
        reflectionTexture = texture;
        foreach (Material floor in floorMaterials) floor.Set(MaterialProperty.ReflectionTexture, texture);
    }
}
