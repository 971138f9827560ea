namespace Strelvora.Desktop;

/// <summary>Everything on a camera's layers and near enough to be drawn, gathered afresh for each picture.</summary>
sealed class Sight
{
    // Anything smaller on screen than this share of the view's height is left out.
    const float SmallestShare = 1 / 300f;

    Camera camera = null!;
    float smallestPerMetre, detailBias;

    /// <summary>What the picture is drawn into; null for the window.</summary>
    public RenderTarget? Target => camera.Target;

    public Frustum Frustum { get; } = new();
    public Vector3 Eye => Frustum.Eye;

    /// <summary>Includes those outside the frustum, whose shadows may fall into it.</summary>
    public List<(MeshRenderer Renderer, Bounds Bounds)> Meshes { get; } = [];

    public List<Flare> Flares { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>The spot and point lights that shine, the most important first.</summary>
    public List<(Light Light, float Importance)> Lamps { get; } = [];

    public Light? Sun { get; private set; }

    /// <summary>The blend of all post-processing volumes; null when there is none.</summary>
    public PostProfile? Post { get; private set; }

    public void Gather(Camera from)
    {
        (camera, Sun, Post) = (from, null, null);
        Frustum.Aim(camera);
        smallestPerMetre = camera.OrthographicSize is null ? 2 * SmallestShare / camera.Projection.M22 : 0;
        detailBias = camera.DetailBias ?? Quality.DetailBias;
        Meshes.Clear();
        Flares.Clear();
        Emitters.Clear();
        Lamps.Clear();

        if (!camera.Owner.InScene) Visit(camera.Owner.Root);
        else for (int i = 0; i < Scene.Roots.Count; i++) Visit(Scene.Roots[i]);

        Lamps.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        int allowed = Math.Clamp(Quality.PixelLights, 0, Quality.MaxPixelLights);
        if (Lamps.Count > allowed) Lamps.RemoveRange(allowed, Lamps.Count - allowed);
    }

    /// <summary>
    /// How many of the lamps, from the first, something in a box must reckon with: up to the last that may light it, and 0
    /// when none may.
    /// </summary>
    public int LampsReaching(in Bounds box)
    {
        for (int i = Lamps.Count - 1; i >= 0; i--)
            if (box.DistanceTo(Lamps[i].Light.Owner.Position) < Lamps[i].Light.Range) return i + 1;
        return 0;
    }

    void Visit(SceneObject at)
    {
        if (!at.Active) return;
        DetailGroup? details = null;
        bool seen = camera.Layers.Contains(at.Layer);
        for (int i = 0, count = at.Components.Count; i < count; i++)
        {
            Component component = at.Components[i];
            if (!component.Enabled) continue;
            if (component is DetailGroup group) details = group;
            else if (seen) Note(component);
        }

        float distance = details is null ? 0 : Vector3.Distance(at.Position, Eye) / detailBias;
        for (int i = 0, count = at.Children.Count; i < count; i++)
            if (details is null || details.Shows(i, distance)) Visit(at.Children[i]);
    }

    void Note(Component component)
    {
        switch (component)
        {
            case MeshRenderer { Mesh: { } mesh } renderer:
                NoteMesh(renderer, mesh.Bounds.Transformed(renderer.Owner.WorldMatrix));
                break;
            case Flare { Brightness: > 0 } flare:
                Flares.Add(flare);
                break;
            case ParticleEmitter { Particles.IsEmpty: false } emitter:
                Emitters.Add(emitter);
                break;
            case Light { Kind: LightKind.Sun } sun:
                if (Sun is null || sun.Intensity > Sun.Intensity) Sun = sun;
                break;
            case Light { Intensity: > 0, Range: > 0 } lamp when camera.DrawsLamps:
                NoteLamp(lamp);
                break;
            case PostVolume { Weight: > 0 } volume when camera.PostProcessing:
                Post = (Post ?? new PostProfile()).Towards(volume.Profile, volume.Weight);
                break;
        }
    }

    void NoteMesh(MeshRenderer renderer, Bounds bounds)
    {
        float distance = bounds.DistanceTo(Eye);
        bool inReach = distance <= renderer.DrawDistance && distance <= camera.CullDistanceOf(renderer.Owner.Layer);
        if (inReach && bounds.Size.Length() >= distance * smallestPerMetre) Meshes.Add((renderer, bounds));
    }

    void NoteLamp(Light lamp)
    {
        Vector3 position = lamp.Owner.Position, reach = new(lamp.Range);
        if (Frustum.Touches(new Bounds(position - reach, position + reach)))
            Lamps.Add((lamp, lamp.Intensity * lamp.Range / (1 + Vector3.Distance(position, Eye))));
    }
}
