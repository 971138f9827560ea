using static Strelvora.Game.MyPhysicMaterial;

namespace Strelvora.Game;

/// <summary>
/// The marks that a car's tyres leave on the road: a ring of sections, each joined to the one before it on its strip by a quad
/// of one mesh in world space.
/// </summary>
public sealed partial class Skidmarks : Component
{
    public const int NoMark = -1;

    // A longer way between two sections, in metres, is a jump and not a skid.
    const float LongestSection = 1;

    public int maxMarks = 1024;

    /// <summary>In metres. Each wheel sets it before it adds a mark.</summary>
    public float markWidth = 0.275f;

    public float groundOffset = 0.02f;

    MarkSection[] skidmarks = [];
    bool meshDirty;

    /// <summary>The sections added since the last reset, also those that have been overwritten.</summary>
    public int numMarks { get; private set; }

    /// <returns>The number to pass as <paramref name="lastIndex"/> for the strip's next section; -1 if none was added.</returns>
    public int AddSkidMark(Vector3 point, Vector3 normal, float intensity, int lastIndex, TypeUV typeUv)
    {
        if (!(intensity > 0)) return NoMark;
        var section = new MarkSection
        {
            pos = point + normal * groundOffset,
            normal = normal,
            intensity = MathF.Min(intensity, 1),
            typeUv = typeUv,

            // A wheel may still hold a number from before a reset.
            lastIndex = lastIndex < numMarks ? lastIndex : NoMark,
        };
        if (section.lastIndex != NoMark && !Join(ref section, ref skidmarks[lastIndex % maxMarks])) return NoMark;

        skidmarks[numMarks % maxMarks] = section;
        meshDirty = true;
        return numMarks++;
    }

    public void ResetSkidmarks()
    {
        numMarks = 0;
        if (mesh is not null) RebuildMesh();
    }

    protected override void OnCreate()
    {
        Owner.SetParent(null);
        Owner.SetPose(Vector3.Zero, Quaternion.Identity);
        skidmarks = new MarkSection[maxMarks];
        CreateMesh();
        ObjectsToZero.Shifted += Shift;
    }

    protected override void OnDestroy() => ObjectsToZero.Shifted -= Shift;

    protected override void OnAfterUpdate()
    {
        if (meshDirty) RebuildMesh();
    }

    bool Join(ref MarkSection section, ref MarkSection previous)
    {
        Vector3 way = section.pos - previous.pos;
        if (way.Length() > LongestSection) return false;

        Vector3 across = way.LengthSquared() <= 1e-6f ? Vector3.Right : Vector3.Cross(way, section.normal).Normalized;
        (section.posl, section.posr) = (section.pos + across * markWidth / 2, section.pos - across * markWidth / 2);
        if (previous.lastIndex == NoMark) (previous.posl, previous.posr) = (section.posl, section.posr);
        return true;
    }

    void Shift(Vector3 offset)
    {
        foreach (ref MarkSection section in skidmarks.AsSpan())
            (section.pos, section.posl, section.posr) = (section.pos + offset, section.posl + offset, section.posr + offset);
        meshDirty = true;
    }

    struct MarkSection
    {
        public Vector3 pos, normal, posl, posr;
        public float intensity;
        public int lastIndex;
        public TypeUV typeUv;
    }
}
