using System.Collections;
using System.Reflection;
using Silk.NET.OpenGL;
using Texture = Strelvora.Engine.Texture;

namespace Strelvora.Desktop;

/// <summary>
/// A speck of every surface that the scene and its templates may show, drawn in every light that it may meet. A software
/// rasteriser compiles a shader for each new way of drawing at its first draw, which held a frame of the first drive for over
/// a second when the first lamp came into view; the rehearsal does all of it behind the loading screen. It also sends the
/// pictures of those surfaces to the card. Each way of drawing is rehearsed once in a run, so that a drive started again
/// draws only what it brings that is new.
/// </summary>
sealed class Rehearsal(GlDevice device) : IDisposable
{
    // So near that no surface of the scene lies in front of it.
    const float SpeckDistance = 0.5f, SpeckSize = 0.05f;

    static readonly FrameCost rehearsing = new("shader rehearsal");

    // The fields of each kind of component that may hold materials, for a renderer to take later.
    static readonly Dictionary<Type, FieldInfo[]> holdingFields = [];

    readonly List<MeshRenderer> renderers = [];
    readonly List<(Material Material, int Layer)> held = [];
    readonly List<ParticleStyle> sprites = [];
    readonly HashSet<Surface> solids = [], seeThrough = [];
    readonly RehearsedWays rehearsed = new();
    readonly DrawQueue queue = new(device);
    readonly GlGeometry speck = new(device.Gl);

    /// <summary>Whether this frame's pictures are to rehearse.</summary>
    public bool IsDue { get; private set; }

    /// <summary>Gathers what the scene holds, hidden or not, and the templates built so far, whose copies may come into it.</summary>
    public void Begin()
    {
        IsDue = true;
        foreach (SceneObject root in Scene.Roots.Where(root => root.Active).Concat(Resources.BuiltTemplates))
        {
            foreach (Component component in root.GetAllBelow<Component>(includeInactive: true))
            {
                if (component is MeshRenderer { Mesh: not null } renderer) renderers.Add(renderer);
                else if (component is ParticleEmitter emitter) sprites.Add(emitter.Style);
                else foreach (Material material in HeldBy(component)) held.Add((material, component.Owner.Layer));
            }
        }
    }

    public void End()
    {
        IsDue = false;
        renderers.Clear();
        held.Clear();
        sprites.Clear();
    }

    /// <summary>
    /// Draws every surface that the camera may show into the region bound, with its view set, and leaves the depth test on,
    /// blending off and depths writable.
    /// </summary>
    /// <param name="lights">Each light that a lit surface may meet.</param>
    public void DrawSurfaces(Camera camera, Atmosphere atmosphere, Region region, ReadOnlySpan<ShaderFeatures> lights,
        ShaderFeatures fog)
    {
        using FrameCost.Stretch timing = rehearsing.Measure();
        foreach (MeshRenderer renderer in renderers)
        {
            if (!camera.Layers.Contains(renderer.Owner.Layer)) continue;
            for (int slot = 0; slot < Math.Min(renderer.Mesh!.Slots.Length, renderer.Materials.Length); slot++)
                Add(camera, renderer.Materials[slot], renderer.OverridesOf(slot), atmosphere, lights);
        }
        foreach (var (material, layer) in held)
            if (camera.Layers.Contains(layer)) Add(camera, material, null, atmosphere, lights);
        foreach (ParticleStyle style in sprites) Add(SpritePass.SurfaceOf(style.Texture ?? BuiltInTextures.SoftSpot, style.Glows));
        Add(SpritePass.SurfaceOf(BuiltInTextures.Glare, glows: true));

        Draw(solids, camera, region, fog);
        device.Gl.DepthMask(false);
        device.Gl.Enable(EnableCap.Blend);
        device.Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        Draw(seeThrough, camera, region, fog);
        device.Gl.Disable(EnableCap.Blend);
        device.Gl.DepthMask(true);
    }

    /// <summary>Draws every way of casting a shadow into the map bound, in the state of the shadow pass.</summary>
    public void DrawCasters(Camera camera, Region region)
    {
        using FrameCost.Stretch timing = rehearsing.Measure();
        foreach (MeshRenderer renderer in renderers)
        {
            if (!renderer.CastsShadows || !camera.Layers.Contains(renderer.Owner.Layer)) continue;
            foreach (Material material in renderer.Materials)
                if (Surface.ShadowOf(material) is { } surface) solids.Add(surface);
        }
        Draw(solids, camera, region, fog: 0);
    }

    public void Dispose()
    {
        queue.Dispose();
        speck.Dispose();
    }

    /// <summary>Materials that a component keeps for later, such as the glass of a shattered window, in arrays and plain objects.</summary>
    static IEnumerable<Material> HeldBy(object holder, int depth = 0)
    {
        const int Deepest = 2;
        foreach (FieldInfo field in HoldingFieldsOf(holder.GetType()))
        {
            switch (field.GetValue(holder))
            {
                case Material material:
                    yield return material;
                    break;
                case IList many when depth < Deepest:
                    foreach (object? one in many)
                    {
                        if (one is Material material) yield return material;
                        else if (one is not null and not Entity and not Asset)
                            foreach (Material inside in HeldBy(one, depth + 1)) yield return inside;
                    }
                    break;
                case { } plain and not Entity when depth < Deepest:
                    foreach (Material inside in HeldBy(plain, depth + 1)) yield return inside;
                    break;
            }
        }
    }

    static FieldInfo[] HoldingFieldsOf(Type type)
    {
        if (holdingFields.TryGetValue(type, out FieldInfo[]? fields)) return fields;
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        IEnumerable<FieldInfo> all = [];
        for (Type? at = type; at is not null && at != typeof(Component); at = at.BaseType)
            all = all.Concat(at.GetFields(Members | BindingFlags.DeclaredOnly));
        return holdingFields[type] = [.. all.Where(field => MayHold(field.FieldType))];

        // Only the game's own plain classes are looked into.
        static bool MayHold(Type type) => type == typeof(Material) || (type.IsArray && MayHold(type.GetElementType()!))
            || (type.IsGenericType && type.GetGenericArguments().Any(MayHold))
            || (type.IsClass && type.Namespace?.StartsWith(nameof(Strelvora), StringComparison.Ordinal) == true
                && !type.IsAssignableTo(typeof(Entity)) && !type.IsAssignableTo(typeof(Asset)));
    }

    /// <summary>Adds a material's surface in each light, and also lit up or dark if it has a picture of its own light.</summary>
    void Add(Camera camera, Material material, PropertySet? overrides, Atmosphere atmosphere, ReadOnlySpan<ShaderFeatures> lights)
    {
        Surface surface = Surface.Of(material, overrides, atmosphere, out Color color);
        if (ScenePass.LeavesNoTrace(surface, color) || (surface.Mirror is { } mirror && mirror == camera.Target)) return;
        if (!surface.Has(ShaderFeatures.Lit))
        {
            Add(surface);
            return;
        }
        // Lamps and lights on the bodywork are lit and put out by changing the strength of their glow.
        Texture? glow = material.GetTexture(MaterialProperty.EmissionMap);
        Surface other = surface with
        {
            Features = surface.Features ^ ShaderFeatures.EmissionMap,
            EmissionMap = surface.EmissionMap is null ? glow : null,
        };
        foreach (ShaderFeatures light in lights)
        {
            Add(surface.In(light));
            if (glow is not null) Add(other.In(light));
        }
    }

    void Add(in Surface surface) => (surface.Has(ShaderFeatures.SeeThrough) ? seeThrough : solids).Add(surface);

    /// <summary>
    /// Draws each surface whose way has not been rehearsed, clipped to one pixel of the region bound; sends the pictures of
    /// the others to the card. Then forgets them.
    /// </summary>
    void Draw(HashSet<Surface> surfaces, Camera camera, Region region, ShaderFeatures fog)
    {
        PlaceSpeck(camera);
        var target = new RehearsedWays.Target(region.Framebuffer == 0, device.Gl.GetInteger(GetPName.Samples));
        foreach (Surface surface in surfaces)
        {
            if (rehearsed.IsNew(surface, fog, target))
                queue.Add(new DrawQueue.Shape(speck, new CornerRange(0, 3), surface), Instance.AtEye, order: 0, mayJoin: false);
            else device.Textures.Bind(surface);
        }
        surfaces.Clear();

        device.Gl.Enable(EnableCap.ScissorTest);
        device.Gl.Scissor(region.X, region.Y, 1, 1);
        queue.Flush(fog);
        device.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>A small triangle just before the camera, measured from it.</summary>
    void PlaceSpeck(Camera camera)
    {
        Vector3 ahead = camera.Owner.Forward * SpeckDistance, right = camera.Owner.Right, up = camera.Owner.Up;
        Vector3 facing = -camera.Owner.Forward;
        Vertex[] corners =
        [
            new(ahead - (right + up) * SpeckSize, facing, default, Color.White),
            new(ahead + (up - right) * SpeckSize, facing, new(0, 1), Color.White),
            new(ahead + (right - up) * SpeckSize, facing, new(1, 0), Color.White),
        ];
        speck.Fill(corners, [0, 1, 2], changesOften: true);
    }
}
