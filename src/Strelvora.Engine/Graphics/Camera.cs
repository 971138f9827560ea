namespace Strelvora.Engine;

/// <summary>Draws what lies ahead of its object. Running cameras draw in order of <see cref="Depth"/>, lowest first.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    readonly float[] cullDistances = new float[LayerMask.LayerCount];

    public float Depth { get; set; }

    /// <summary>The layers whose meshes, lights, effects and post-processing volumes this camera sees.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in metres, for a view without perspective; null for one with.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>The part of the window or of the target that is drawn into.</summary>
    public Viewport Viewport { get; set; } = Viewport.Full;

    /// <summary>Null for the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>A plain colour in place of the sky. In a render target it may be see-through.</summary>
    public Color? Background { get; set; }

    /// <summary>Sky, fog and ambient light for this camera alone; null for the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public bool DrawsShadows { get; set; } = true;

    /// <summary>Whether spot and point lights shine in its picture.</summary>
    public bool DrawsLamps { get; set; } = true;

    /// <summary>
    /// In place of <see cref="Quality.DetailBias"/> for this camera's pictures, such as a mirror's, which may show less.
    /// </summary>
    public float? DetailBias { get; set; }

    /// <summary>
    /// For a camera that looks out of a mirror: nothing behind this plane is drawn, and the picture is not multisampled.
    /// </summary>
    public Plane? ClipPlane { get; set; }

    /// <summary>
    /// Drawn at full size and multisampled whatever the quality settings: for a small scene that is looked at closely.
    /// </summary>
    public bool AlwaysSharp { get; set; }

    public bool PostProcessing { get; set; } = true;

    /// <summary>The size in pixels of the window or of the target.</summary>
    public Vector2 SurfaceSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    public float Aspect => Viewport.Width * SurfaceSize.X / MathF.Max(Viewport.Height * SurfaceSize.Y, 1);

    /// <summary>From the camera's own space to a cube from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            float span = Far - Near;
            if (OrthographicSize is { } size)
                return new() { M11 = 1 / (size * Aspect), M22 = 1 / size, M33 = 2 / span, M43 = -(Far + Near) / span, M44 = 1 };
            float zoom = 1 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
            return new() { M11 = zoom / Aspect, M22 = zoom, M33 = (Far + Near) / span, M43 = -2 * Far * Near / span, M34 = 1 };
        }
    }

    /// <summary>Fills a list with the running cameras.</summary>
    public static void ListInDrawingOrder(List<Camera> cameras)
    {
        cameras.Clear();
        cameras.AddRange(running);
        cameras.Sort(static (a, b) => (a.Depth, a.Order).CompareTo((b.Depth, b.Order)));
    }

    /// <summary>Hides a layer's meshes beyond a distance in metres; 0 leaves them to <see cref="Far"/>.</summary>
    public void SetCullDistance(int layer, float distance) => cullDistances[layer] = distance;

    public float CullDistanceOf(int layer) => cullDistances[layer] > 0 ? cullDistances[layer] : float.PositiveInfinity;

    /// <summary>False when the box lies wholly beyond one of the six planes of the view.</summary>
    public bool Sees(Bounds box)
    {
        float up = MathF.Tan(FieldOfView * Maths.DegToRad / 2), right = up * Aspect;
        return Reaches(new(1, 0, right), 0) && Reaches(new(-1, 0, right), 0) && Reaches(new(0, 1, up), 0)
            && Reaches(new(0, -1, up), 0) && Reaches(Vector3.Forward, Near) && Reaches(-Vector3.Forward, -Far);

        bool Reaches(Vector3 inwards, float distance)
        {
            Vector3 normal = Owner.DirectionToWorld(inwards);
            return Vector3.Dot(normal, box.Center - Owner.Position) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) >= distance;
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
