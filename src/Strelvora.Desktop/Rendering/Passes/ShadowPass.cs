using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>Draws the sun's two shadow cascades side by side into one map.</summary>
sealed class ShadowPass : IDisposable
{
    // Each cascade's centre and radius, as shares of the distance that it serves.
    const float NearAhead = 0.8f, NearRadius = 1.1f, FarAhead = 0.5f, FarRadius = 0.56f;

    // What spans fewer texels than this leaves no shadow worth its draw.
    const float SmallestCasterTexels = 12;

    // The rasteriser works in tiles of this many texels a side.
    const int MapStep = 64;

    readonly GlDevice device;
    readonly Sight sight;
    readonly DrawQueue queue;
    readonly GlFramebuffer map;
    readonly Cascade near, far;

    // A caster is drawn whole between the first and the last of its slices in the cascade.
    static readonly Func<Bounds, bool> everySlice = static _ => true;
    readonly List<MeshSlices.Run<bool>> runs = [];

    public ShadowPass(GlDevice device, Sight sight, DrawQueue queue)
    {
        (this.device, this.sight, this.queue) = (device, sight, queue);
        map = new GlFramebuffer(device.Gl, FramebufferKind.ShadowMap);
        near = new Cascade(sight.Frustum, null);
        far = new Cascade(sight.Frustum, near);
    }

    /// <summary>Tells the view where its shadows are, and returns how many metres they reach: 0 when there are none.</summary>
    /// <param name="rehearsal">Drawn into the map first.</param>
    public float Draw(Camera camera, ref ViewBlock view, Rehearsal? rehearsal)
    {
        float distance = MathF.Min(Quality.ShadowDistance, camera.Far);
        if (!Quality.Shadows || !camera.DrawsShadows || distance <= 0) return 0;
        if (sight.Sun is not { CastsShadows: true, ShadowStrength: > 0 } sun) return 0;

        // A view drawn smaller than the window gets a map smaller by as much, so that its texels are as large beside its pixels.
        int side = Math.Max(
            Maths.RoundToInt((int)Quality.ShadowResolution * GlRenderer.ScaleOf(camera) / MapStep) * MapStep, MapStep);
        float split = MathF.Max(distance * Quality.ShadowSplit, 0.5f);
        float nearRadius = split * NearRadius, farRadius = distance * FarRadius;
        Vector3 ahead = camera.Owner.Forward;
        near.Aim(sight.Eye + ahead * split * NearAhead, nearRadius, distance, sun.Owner.Rotation, side);
        far.Aim(sight.Eye + ahead * distance * FarAhead, farRadius, distance, sun.Owner.Rotation, side);

        Region whole = map.Sized(2 * side, side).Whole;
        device.DrawInto(whole);
        // Casters between the sun and the map's near plane are flattened onto it instead of being cut off.
        device.Gl.Enable(EnableCap.DepthClamp);
        if (rehearsal is not null)
        {
            device.SetView(new ViewBlock { ViewProjection = near.ViewProjection });
            rehearsal.DrawCasters(camera, whole);
        }
        device.Clear(whole, null);
        DrawCascade(near, whole with { Width = side });
        DrawCascade(far, whole with { X = side, Width = side });
        device.Gl.Disable(EnableCap.DepthClamp);
        map.BindTexture(TextureUnits.Shadows);

        float shrink = nearRadius / farRadius;
        view.NearShadow = near.ViewProjection;
        view.FarShadow =
            new(far.ViewProjection.Translation - near.ViewProjection.Translation * new Vector3(shrink, shrink, 1), shrink);
        view.Shadow = new(sun.ShadowStrength, distance, near.TexelMetres, far.TexelMetres);
        return distance;
    }

    public void Dispose() => map.Dispose();

    void DrawCascade(Cascade cascade, Region region)
    {
        foreach (var (renderer, bounds) in sight.Meshes)
        {
            bool isLarge = bounds.Size.Length() > cascade.TexelMetres * SmallestCasterTexels;
            if (renderer.CastsShadows && isLarge && cascade.Touches(bounds)) AddCaster(renderer, cascade, bounds);
        }
        device.DrawInto(region);
        device.SetView(new ViewBlock { ViewProjection = cascade.ViewProjection });
        queue.Flush();
    }

    /// <summary>Neighbouring slots that cast alike are drawn as one.</summary>
    void AddCaster(MeshRenderer renderer, Cascade cascade, in Bounds bounds)
    {
        Mesh mesh = renderer.ShadowMesh ?? renderer.Mesh!;
        GlMesh uploaded = device.MeshOf(mesh);
        ref readonly Matrix4x4 world = ref renderer.Owner.WorldMatrix;
        var instance = new Instance(world, sight.Eye, Color.White);
        var run = new DrawQueue.Shape(uploaded.Geometry, default, default, world.GetDeterminant() < 0);

        for (int slot = 0; slot < Math.Min(mesh.Slots.Length, renderer.Materials.Length); slot++)
        {
            if (Surface.ShadowOf(renderer.Materials[slot]) is not { } surface) continue;
            uploaded.Slices.Within(cascade, slot, world, bounds, everySlice, runs);
            if (runs.Count == 0) continue;
            CornerRange corners = runs[0].Corners;
            if (corners.Start == run.Corners.End && surface == run.Surface) corners = corners with { Start = run.Corners.Start };
            else Add(run, instance);
            run = run with { Corners = corners, Surface = surface };
        }
        Add(run, instance);
    }

    void Add(in DrawQueue.Shape run, in Instance instance)
    {
        if (run.Corners.Count > 0) queue.Add(run, instance, order: (int)run.Surface.Features);
    }
}
