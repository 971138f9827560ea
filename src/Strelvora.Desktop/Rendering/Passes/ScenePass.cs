using Silk.NET.OpenGL;
using FogMode = Strelvora.Engine.FogMode;

namespace Strelvora.Desktop;

/// <summary>Draws what one camera sees: shadows, solid things from near to far, the sky, then all that is see-through.</summary>
sealed class ScenePass : IDisposable
{
    // See-through things are drawn in this order: marks on surfaces, then panes from far to near, then added light.
    const float DecalOrder = float.MinValue, AdditiveOrder = 1;

    readonly GlDevice device;
    readonly Sight sight;
    readonly DrawQueue solids, seeThrough;
    readonly ShadowPass shadows;
    readonly SpritePass sprites;

    public ScenePass(GlDevice device, Sight sight)
    {
        (this.device, this.sight) = (device, sight);
        (solids, seeThrough) = (new DrawQueue(device), new DrawQueue(device));
        Rehearsal = new Rehearsal(device);
        shadows = new ShadowPass(device, sight, solids);
        sprites = new SpritePass(device.Gl, sight, seeThrough);
        lightOf = LightOf;
    }

    /// <summary>What a picture drawn with <c>rehearses</c> draws first, while it is due.</summary>
    public Rehearsal Rehearsal { get; }

    public ShownMirrors Mirrors { get; } = new();

    /// <summary>
    /// Lamp-lit surfaces reckon with as many lamps as the tier allows, the ones that do not shine giving no light, so that a
    /// material needs one shader for lamps and not one for each number of them.
    /// </summary>
    ShaderFeatures lampFeature;

    float shadowReach;
    readonly Func<Bounds, Lighting> lightOf, unlit = static _ => default;
    readonly List<MeshSlices.Run<Lighting>> runs = [];

    /// <summary>The sight must have been gathered for this camera.</summary>
    /// <param name="rehearses">Draws the <see cref="Rehearsal"/> first, if it is due.</param>
    /// <param name="afterShadows">Drawing of another pass's, sent between the shadows and the view.</param>
    public void Draw(Camera camera, Region region, bool rehearses = false, Action? afterShadows = null)
    {
        Rehearsal? rehearsal = rehearses && Rehearsal.IsDue ? Rehearsal : null;
        GL gl = device.Gl;
        Atmosphere atmosphere = camera.Atmosphere ?? Atmosphere.Current;
        var view = new ViewBlock(camera, sight, atmosphere);
        lampFeature = LampFeatureOf(MostLamps(camera));
        UseDepths(gl);

        shadowReach = shadows.Draw(camera, ref view, rehearsal);
        // A software rasteriser draws the shadows while this thread sorts out what the view draws.
        if (shadowReach > 0 && device.IsSoftware) device.Send();
        // The view's draws are sorted out before another pass's drawing: a pass that reads a picture drawn in this frame, such
        // as the shadows, waits for the rasteriser to finish all that was sent before it.
        foreach (var (renderer, bounds) in sight.Meshes)
            if (sight.Frustum.Touches(bounds)) Add(renderer, bounds, atmosphere);
        sprites.Add(camera, view, firstOrder: AdditiveOrder + 1);
        if (afterShadows is not null)
        {
            afterShadows();
            UseDepths(gl);
        }

        bool showsSky = camera.Background is null && atmosphere.Sky is not null;
        ShaderFeatures fog =
            atmosphere.Fog is FogMode.Exponential or FogMode.ExponentialSquared ? ShaderFeatures.ExponentialFog : 0;
        device.DrawInto(region);
        device.SetView(view);
        device.Textures.Bind(BuiltInTextures.Clouds, TextureUnits.Clouds);
        rehearsal?.DrawSurfaces(camera, atmosphere, region, LightsOf(camera, shadowReach > 0), fog);
        device.Clear(region, showsSky ? null : camera.Background ?? atmosphere.FogColor);
        solids.Flush(fog, sight.Eye);

        gl.DepthMask(false);
        if (showsSky) DrawSky(hasStars: view.Zenith.W > 0);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        seeThrough.Flush(fog, sight.Eye);

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        Rehearsal.Dispose();
        solids.Dispose();
        seeThrough.Dispose();
        shadows.Dispose();
        sprites.Dispose();
    }

    void Add(MeshRenderer renderer, in Bounds bounds, Atmosphere atmosphere)
    {
        Mesh mesh = renderer.Mesh!;
        GlMesh uploaded = device.MeshOf(mesh);
        ref readonly Matrix4x4 world = ref renderer.Owner.WorldMatrix;
        bool mirrored = world.GetDeterminant() < 0;

        for (int slot = 0; slot < Math.Min(mesh.Slots.Length, renderer.Materials.Length); slot++)
        {
            Surface material = Surface.Of(renderer.Materials[slot], renderer.OverridesOf(slot), atmosphere, out Color color);
            if (LeavesNoTrace(material, color) || (material.Mirror is { } mirror && mirror == sight.Target)) continue;
            bool lit = material.Has(ShaderFeatures.Lit);
            uploaded.Slices.Within(sight.Frustum, slot, world, bounds, lit ? lightOf : unlit, runs);
            if (runs.Count == 0) continue;
            if (material.ShownMirror is { } shown) Mirrors.Note(shown);

            var instance = new Instance(world, sight.Eye, color);
            foreach (var (corners, box, light) in runs)
            {
                Surface surface = lit ? material.In(light.Features) : material;
                var shape = new DrawQueue.Shape(uploaded.Geometry, corners, surface, mirrored, light.Lamps);
                if (!surface.Has(ShaderFeatures.SeeThrough)) solids.Add(shape, instance, SolidOrder(box, sight.Eye));
                else if (surface.Has(ShaderFeatures.Additive)) seeThrough.Add(shape, instance, AdditiveOrder);
                else if (surface.Decal) seeThrough.Add(shape, instance, DecalOrder);
                else seeThrough.Add(shape, instance, -Vector3.Distance(box.Center, sight.Eye), mayJoin: false);
            }
        }
    }

    // Only what lies in the shadows' reach looks up the shadows, and only what a lamp may reach reckons with lamps, and
    // only with the lamps up to the last that may reach it: a long stretch of road is drawn in parts, so that its far end
    // is lit as cheaply as a far stretch is.
    Lighting LightOf(Bounds box)
    {
        ShaderFeatures shadows = box.DistanceTo(sight.Eye) < shadowReach ? ShaderFeatures.Shadowed : 0;
        int lamps = sight.LampsReaching(box);
        return new Lighting(shadows | (lamps > 0 ? lampFeature : 0), lamps);
    }

    /// <summary>
    /// The light on a part of a mesh. Its shader reckons with as many lamps as the tier allows, but its loop stops after
    /// the first <see cref="Lamps"/> of them: the rest cannot reach it.
    /// </summary>
    readonly record struct Lighting(ShaderFeatures Features, int Lamps);

    static void UseDepths(GL gl)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        gl.Disable(EnableCap.Blend);
    }

    static ShaderFeatures LampFeatureOf(int lamps) => lamps switch
    {
        <= 0 => ShaderFeatures.None,
        1 => ShaderFeatures.OneLamp,
        2 => ShaderFeatures.TwoLamps,
        _ => ShaderFeatures.FourLamps,
    };

    static int MostLamps(Camera camera) => camera.DrawsLamps ? Math.Clamp(Quality.PixelLights, 0, Quality.MaxPixelLights) : 0;

    /// <summary>Every light that a lit surface may meet in a camera's pictures: in the shadows' reach or not, and lamp-lit or not.</summary>
    static ShaderFeatures[] LightsOf(Camera camera, bool castsShadows)
    {
        ShaderFeatures lamps = LampFeatureOf(MostLamps(camera));
        ShaderFeatures[] lights = lamps == ShaderFeatures.None ? [ShaderFeatures.None] : [ShaderFeatures.None, lamps];
        return castsShadows ? [.. lights, .. lights.Select(light => light | ShaderFeatures.Shadowed)] : lights;
    }

    /// <summary>Near things hide far ones, and narrow things stand on wide ones; what is hidden need not be shaded.</summary>
    static float SolidOrder(in Bounds bounds, Vector3 eye) =>
        bounds.DistanceTo(eye) + MathF.Min(bounds.Size.X, bounds.Size.Z) / 2;

    internal static bool LeavesNoTrace(in Surface surface, Color color) =>
        surface.Has(ShaderFeatures.SeeThrough) && !surface.Has(ShaderFeatures.Lit)
        && (color.A <= 0 || (surface.Has(ShaderFeatures.Additive) && color.R + color.G + color.B <= 0));

    void DrawSky(bool hasStars)
    {
        device.Shaders.UseCover("Sky.frag", hasStars ? ShaderFeatures.Stars : ShaderFeatures.None);
        device.Cover();
    }
}
