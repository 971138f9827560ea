using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>Collects the draws of a pass, joins those that differ only in place and colour, and sends them in order.</summary>
sealed class DrawQueue(GlDevice device) : IDisposable
{
    // A software rasteriser starts on a picture only once it is sent on; until then its threads wait while this one works
    // out the corners and tiles of every triangle. A pass of many triangles, such as a view's, is sent in a few equal parts,
    // so that the first is drawn while the rest are worked out. But each part ends with the rasteriser's threads waiting
    // for the slowest of them, and costs a start of its own. Against parts of 8000, a street view of 48000 triangles drew
    // 4 to 7 % more frames in halves and 2 to 6 % more in thirds, but 7 to 12 % fewer in a part of 40000 and one of 8000.
    const int LeastTrianglesInParts = 16000, MostTrianglesPerPart = 32000;

    readonly uint instanceBuffer = device.Gl.GenBuffer();
    readonly Dictionary<Shape, int> joinable = [];
    readonly List<Batch> batches = [];
    readonly List<(int Batch, Instance Instance)> items = [];
    readonly List<Instance> instances = [];
    readonly List<(float Order, int Batch)> sequence = [];

    /// <summary>Lower orders are drawn first. A joined draw takes the lowest of its members.</summary>
    public void Add(in Shape shape, in Instance instance, float order, bool mayJoin = true)
    {
        if (!mayJoin || !joinable.TryGetValue(shape, out int index))
        {
            index = batches.Count;
            batches.Add(new Batch { Shape = shape, Order = order });
            if (mayJoin) joinable[shape] = index;
        }
        ref Batch batch = ref CollectionsMarshal.AsSpan(batches)[index];
        batch.Order = MathF.Min(batch.Order, order);
        batch.Count++;
        items.Add((index, instance));
    }

    /// <param name="common">Added to the features of every surface.</param>
    /// <param name="eye">Where the view is seen from, which finds what a mirror shows in the mirror's picture.</param>
    public void Flush(ShaderFeatures common = default, Vector3 eye = default)
    {
        if (items.Count == 0) return;
        SendInstances();
        for (int i = 0; i < batches.Count; i++) sequence.Add((batches[i].Order, i));
        sequence.Sort();

        Surface? applied = null;
        int unsent = 0, lampsApplied = -1, perPart = device.IsSoftware ? TrianglesPerPart() : int.MaxValue;
        foreach (var (_, index) in sequence)
        {
            ref Batch batch = ref CollectionsMarshal.AsSpan(batches)[index];
            if (applied != batch.Shape.Surface)
            {
                Apply(batch.Shape.Surface, common, eye);
                lampsApplied = -1;
            }
            applied = batch.Shape.Surface;
            if (batch.Shape.Surface.Has(Surface.LampLit) && batch.Shape.Lamps != lampsApplied)
                device.Shaders.Current!.Set("uLampsUsed", new Vector4(lampsApplied = batch.Shape.Lamps, 0, 0, 0));
            device.Gl.FrontFace(batch.Shape.Mirrored ? GLEnum.Ccw : GLEnum.CW);
            using (device.MeasureDraw()) batch.Shape.Geometry.Draw(batch.Shape.Corners, batch.FirstInstance, batch.Count);
            int triangles = batch.Triangles;
            device.Count(triangles);
            if ((unsent += triangles) >= perPart)
            {
                device.Gl.Flush();
                unsent = 0;
            }
        }
        device.Gl.Disable(EnableCap.PolygonOffsetFill);

        joinable.Clear();
        batches.Clear();
        items.Clear();
        sequence.Clear();
    }

    public void Dispose() => device.Gl.DeleteBuffer(instanceBuffer);

    int TrianglesPerPart()
    {
        int triangles = 0;
        foreach (Batch batch in batches) triangles += batch.Triangles;
        if (triangles < LeastTrianglesInParts) return int.MaxValue;
        int parts = Math.Max(2, (triangles + MostTrianglesPerPart - 1) / MostTrianglesPerPart);
        return (triangles + parts - 1) / parts;
    }

    void SendInstances()
    {
        Span<Batch> all = CollectionsMarshal.AsSpan(batches);
        int end = 0;
        foreach (ref Batch batch in all) batch.FirstInstance = end += batch.Count;
        CollectionsMarshal.SetCount(instances, end);
        foreach (var (batch, instance) in items) instances[--all[batch].FirstInstance] = instance;

        device.Gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        device.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances),
            BufferUsageARB.StreamDraw);
    }

    void Apply(in Surface surface, ShaderFeatures common, Vector3 eye)
    {
        GlProgram program = device.Shaders.UseSurface(surface.Features | common);
        program.Set("uFinish", surface.Finish);
        program.Set("uEmitted", surface.Emitted);
        device.Textures.Bind(surface);
        if (surface.ShownMirror is RenderTarget mirror) program.Set("uMirrorView", device.Textures.ViewOf(mirror, eye));

        // Shadow casters are pushed away from the light so that they do not shade themselves; decals are pulled forward.
        bool isCaster = surface.Has(ShaderFeatures.DepthOnly);
        device.Switch(EnableCap.PolygonOffsetFill, isCaster || surface.Decal);
        device.Gl.PolygonOffset(isCaster ? 1.5f : -1, isCaster ? 2 : -4);
        device.Switch(EnableCap.CullFace, !surface.TwoSided);
    }

    /// <summary>What is drawn, and how. A mirrored placing turns its triangles inside out.</summary>
    /// <param name="Lamps">For a lamp-lit surface, how many of the view's lamps, from the first, may reach what it covers.</param>
    public readonly record struct Shape(
        GlGeometry Geometry, CornerRange Corners, Surface Surface, bool Mirrored = false, int Lamps = 0);

    struct Batch
    {
        public Shape Shape;
        public float Order;
        public int FirstInstance, Count;

        public readonly int Triangles => Shape.Corners.Count / 3 * Count;
    }
}
