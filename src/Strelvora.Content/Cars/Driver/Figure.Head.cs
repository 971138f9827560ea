/*
 * Models the head in the space of its bone: neck, skull and hair at both levels of detail, and a
 * face on the fine figure alone. Head is passed to Piece as a callback and fills the builder it
 * receives. HalfFace covers only the side of positive X and is mirrored, while Hair sets a cap
 * over the skull.
 */
namespace Strelvora.Content;

sealed partial class Figure
{
    void Head(MeshBuilder b)
    {
        float jaw = physique.Jaw;
        b.Use(Skin).Cylinder(new(0, -0.06f, -0.004f), new(0, 0.04f, 0.004f), 0.05f * physique.Limbs, Sides, capped: false);
        // The first oval has no size, so the chin closes in a point. Jaw narrows only the two
        // ovals above it: at 0.86 a half-width of 0.058 becomes 0.05.
        Ovals(b, (-0.028f, 0, 0, 0.062f), (-0.02f, 0.03f * jaw, 0.03f, 0.06f), (0.01f, 0.058f * jaw, 0.066f, 0.033f),
            (0.05f, 0.069f, 0.086f, 0.016f), (0.085f, 0.073f, 0.09f, 0.008f), (0.115f, 0.074f, 0.093f, 0.008f),
                (0.155f, 0.06f, 0.08f, 0.006f));
        if (fine) b.Mirrored(() => HalfFace(b));
        Hair(Cloth(b, physique.Hair));
    }

    void HalfFace(MeshBuilder b)
    {
        Vector3 eye = Eyes + new Vector3(0.03f, 0, -0.003f);
        b.Use(Skin).Ellipsoid(new(0.072f, 0.07f, 0), new(0.009f, 0.026f, 0.016f), sides: 8);
        b.Loft([[new(0, 0.04f, 0.1f), new(0, 0.04f, 0.1f)], [new(0.017f, 0.046f, 0.096f), new(0, 0.05f, 0.12f)],
            [new(0.007f, 0.095f, 0.096f), new(0, 0.095f, 0.101f)]]);
        // Reaches from X -0.01 to 0.024, past the middle, so the mirrored halves overlap and leave
        // no gap.
        b.Tint(physique.Lips).Ellipsoid(new(0.007f, 0.022f, 0.095f), new(0.017f, 0.0062f, 0.006f), sides: 8);

        using (b.At(eye, new Vector3(0, 20, 0)))
        {
            Cloth(b, Color.Grey(0.92f)).Ellipsoid(Vector3.Zero, new(0.015f, 0.0075f, 0.007f), sides: 8);
            Cloth(b, Color.Hex(0x2a211c)).Ellipsoid(new(-0.002f, 0, 0.005f), new(0.006f, 0.0064f, 0.003f), sides: 8);
            b.Tube([new(-0.015f, 0.001f, 0.004f), new(0, 0.007f, 0.005f), new(0.016f, 0.001f, 0.003f)], 0.0017f, sides: 4);
            b.Tint(physique.Hair)
                .Tube([new(-0.018f, 0.018f, 0.005f), new(0.003f, 0.022f, 0.007f), new(0.02f, 0.017f, 0.004f)],
                    0.003f * physique.Jaw, sides: 4);
        }
    }

    /// <summary>A cap that is tipped back, so that it leaves the brow free and covers the nape.</summary>
    void Hair(MeshBuilder b)
    {
        using (b.At(new(0, 0.098f, 0.004f), new Vector3(-27, 0, 0)))
            Ovals(b, (-0.006f, 0.068f, 0.095f, 0), (0.004f, 0.079f, 0.106f, 0), (0.04f, 0.08f, 0.104f, 0.008f),
                (0.074f, 0.06f, 0.08f, 0.016f), (0.092f, 0.03f, 0.042f, 0.018f), (0.096f, 0, 0, 0.018f));
        if (!physique.LongHair) return;
        // The cap's tilt has ended, so this fall hangs upright in the head's own space, held
        // behind it by negative shifts.
        Ovals(b, (-0.1f, 0, 0, -0.1f), (-0.04f, 0.022f, 0.018f, -0.112f), (0.04f, 0.034f, 0.028f, -0.122f),
            (0.11f, 0.024f, 0.028f, -0.112f), (0.135f, 0, 0, -0.09f));
        if (fine) b.Mirrored(() => b.Ellipsoid(new(0.066f, 0.085f, 0.022f), new(0.016f, 0.07f, 0.042f)));
    }
}
