/*
 * Builds one mesh for a whole driver or just the arms, and ties its vertices to the bones of a
 * skeleton. Whole and Arms choose the body parts, and each part goes through Piece, which models
 * it in its bone's own space, appends it to the shared mesh and notes its vertex count. AddTo then
 * turns the result into a scene object, so it has to come after the parts are added. Limbs run
 * along their bone's Z axis, and the physique changes their thickness but not their length.
 */
namespace Strelvora.Content;

/// <summary>Models a person, bone by bone. The coarse figure is for the glimpse through a moving car's windows.</summary>
sealed partial class Figure(Physique physique, Skeleton skeleton, bool fine)
{
    public const float UpperArm = 0.29f, Forearm = 0.255f, Thigh = 0.43f, Shin = 0.42f, Ankle = 0.075f;
    /// <summary>
    /// The hips of a standing figure are 0.43 + 0.42 + 0.075 = 0.925 m above its soles.
    /// </summary>
    public const float HipHeight = Thigh + Shin + Ankle, ShoulderHeight = 0.47f;

    /// <summary>The head's pivot from the hips, and the eyes from there.</summary>
    public static readonly Vector3 Neck = new(0, 0.6f, 0), Eyes = new(0, 0.085f, 0.09f);

    /// <summary>What a hand closes round, from its wrist; and the ball of a foot, from its ankle.</summary>
    public static readonly Vector3 Grip = new(0, -0.027f, 0.082f), Sole = new(0, -Ankle, 0.11f);

    public static readonly Material Skin = CockpitMaterials.Softly("Skin", glossiness: 0.25f);

    readonly MeshBuilder mesh = new();
    /// <summary>
    /// Holds counts without offsets, so the order of entries is what tells which run of vertices in
    /// the mesh belongs to which bone.
    /// </summary>
    readonly List<(SceneObject Bone, int Vertices)> pieces = [];

    int Sides => fine ? 14 : 6;

    /// <summary>
    /// Includes the arms, so calling Arms on the same figure as well would add them twice.
    /// </summary>
    public Figure Whole()
    {
        Piece(skeleton.hips, Torso);
        Piece(skeleton.head, Head);
        Leg(skeleton.leftLeg);
        Leg(skeleton.rightLeg);
        return Arms();
    }

    public Figure Arms()
    {
        Arm(skeleton.leftArm, side: -1);
        Arm(skeleton.rightArm, side: 1);
        return this;
    }

    public MeshRenderer AddTo(SceneObject model)
    {
        SceneObject shown = model.AddChild(mesh.ToObject(fine ? "Near" : "Far"));
        shown.Add(new JointedMesh { Pieces = [.. pieces] });
        return CockpitMaterials.Unshadowing(shown).Require<MeshRenderer>();
    }

    static MeshBuilder Cloth(MeshBuilder b, Color color) => b.Use(CockpitMaterials.Soft, color);

    /// <summary>
    /// A fresh builder for each piece lets its vertices be counted alone. The mesh and the list
    /// must grow together, or later bones would take their neighbours' vertices.
    /// </summary>
    void Piece(SceneObject bone, Action<MeshBuilder> model)
    {
        var piece = new MeshBuilder();
        model(piece);
        Mesh shape = piece.ToMesh();
        mesh.Add(shape, piece.Materials);
        pieces.Add((bone, shape.Positions.Length));
    }

    /// <summary>Stacks ovals from the bottom up: each has a height, a half-width, a half-depth and a shift forwards.</summary>
    void Ovals(MeshBuilder b, params (float Y, float Width, float Depth, float Ahead)[] ovals) => b.Loft(
        [.. ovals.Select(oval => Outlines.Circle(1, Sides + 2).Select(c =>
            new Vector3(c.Y * oval.Width, oval.Y, c.X * oval.Depth + oval.Ahead)).ToArray())],
        closed: true, creaseAngle: 180);

    /// <summary>Turns (radius, distance along the bone) points about a bone.</summary>
    void Round(MeshBuilder b, params Vector2[] profile)
    {
        // The quarter turn lays the lathe's axis along the bone. The scale leaves that axis at 1,
        // so Limbs thickens a limb without moving its joints.
        using (b.At(Vector3.Zero, new Vector3(90, 0, 0), new(physique.Limbs, 1, physique.Limbs)))
            b.Lathe(profile, Sides, creaseAngle: 70);
    }

    /// <summary>A length of sleeve or trouser leg, whose rounded start fills the joint however it is bent.</summary>
    void Sleeve(MeshBuilder b, float length, float start, float belly, float end)
    {
        // The coarse limb starts in a simple cone and ignores the belly. The fine one starts in a
        // quarter circle of 30 degree steps centred on the joint, then tapers: a thigh is 0.087
        // thick at 30% of its length and about 0.07 at 70%.
        if (!fine) Round(b, new(0, -0.7f * start), new(start, 0), new(end, length));
        else Round(b, new(0, -start), new(0.5f * start, -0.87f * start), new(0.87f * start, -0.5f * start), new(start, 0),
            new(belly, 0.3f * length), new(float.Lerp(belly, end, 0.65f), 0.7f * length), new(end, length));
    }

    void Torso(MeshBuilder b)
    {
        (float hips, float waist, float chest, float bust) = (physique.Hips, physique.Waist, physique.Chest, physique.Bust);
        // The trousers end at 0.06, a centimetre above the jacket's hem and slightly narrower than
        // it, so no gap shows at the waist.
        Ovals(Cloth(b, physique.Trousers), (-0.09f, 0, 0, 0), (-0.04f, 0.9f * hips, 0.1f, -0.01f),
            (0.06f, 0.95f * hips, 0.102f, -0.008f));
        (float, float, float, float) hem = (0.05f, hips, 0.11f, -0.004f), band = (0.33f, chest, 0.11f + bust / 2, bust / 2);
        (float, float, float, float) yoke = (0.37f, chest + 0.004f, 0.11f + bust / 2, bust / 2);
        // Each colour needs its own stack. Neighbours share the same band or yoke oval, so their
        // edges coincide; changing one side alone would open a seam.
        Ovals(Cloth(b, physique.Jacket), hem, (0.18f, waist, 0.096f, 0), band);
        Ovals(Cloth(b, physique.Stripe), band, yoke);
        Ovals(Cloth(b, physique.Jacket), yoke, (0.45f, physique.Shoulders + 0.005f, 0.095f, -0.002f),
            (0.505f, physique.Shoulders + 0.008f, 0.062f, -0.006f), (0.545f, 0.066f, 0.06f, -0.008f),
                (0.575f, 0.06f, 0.062f, -0.002f));
        if (!fine) return;

        // Follows the front of the ovals above, so its depths must change with theirs. At the
        // chest, half the bust goes into the depth and half into the shift: the front moves out to
        // 0.11 + bust, while the back stays at -0.11.
        Cloth(b, Color.Grey(0.7f)).Tube(
            [new(0, 0.05f, 0.106f), new(0, 0.18f, 0.096f), new(0, 0.33f, 0.11f + bust), new(0, 0.37f, 0.11f + bust),
                new(0, 0.45f, 0.093f),
                new(0, 0.505f, 0.056f), new(0, 0.545f, 0.052f), new(0, 0.575f, 0.06f)], radius: 0.004f, sides: 4);
    }

    void Leg(Limb leg)
    {
        Piece(leg.Upper, b => Sleeve(Cloth(b, physique.Trousers), Thigh, start: 0.09f, belly: 0.087f, end: 0.061f));
        // The coarse figure gets no shins or feet, so those bones have no entry in the pieces.
        if (!fine) return;
        Piece(leg.Lower, b => Sleeve(Cloth(b, physique.Trousers), Shin, start: 0.061f, belly: 0.063f, end: 0.045f));
        Piece(leg.End, b =>
        {
            float width = 0.095f * physique.Limbs;
            // Half the sole's thickness above -Ankle, so that its underside lies exactly at ground
            // level when the foot is flat.
            Cloth(b, Color.Grey(0.88f)).RoundedBox(new(0, 0.012f - Ankle, 0.06f), new(width, 0.024f, 0.26f), 0.012f);
            Cloth(b, physique.Jacket.Shaded(0.6f)).Ellipsoid(new(0, 0.026f - Ankle, 0.075f), new(width / 2, 0.032f, 0.115f))
                .Ellipsoid(new(0, 0.045f - Ankle, 0), new(width / 2, 0.045f, 0.068f));
        });
    }

    void Arm(Limb arm, int side)
    {
        const float Cuff = Forearm - 0.045f;
        Piece(arm.Upper, b => Sleeve(Cloth(b, physique.Jacket), UpperArm, start: 0.055f, belly: 0.053f, end: 0.043f));
        Piece(arm.Lower, b =>
        {
            // The fine sleeve stops at 0.21 to leave room for the striped cuff and the bare wrist.
            // The coarse one has neither and runs the full 0.255 to the hand.
            Sleeve(Cloth(b, physique.Jacket), fine ? Cuff : Forearm, start: 0.043f, belly: 0.044f, end: 0.034f);
            if (!fine) return;
            Round(Cloth(b, physique.Stripe), new(0.034f, Cuff), new(0.031f, Cuff + 0.016f), new(0.02f, Cuff + 0.017f));
            Round(b.Use(Skin), new(0.027f, Cuff), new(0.024f, Forearm), new(0.016f, Forearm + 0.016f), new(0, Forearm + 0.022f));
        });
        Piece(arm.End, b =>
        {
            // Only a right hand is modelled. A side of -1 makes the X scale negative, which
            // mirrors it into a left one.
            using (b.Use(Skin).At(Vector3.Zero, scale: new(side * physique.Limbs, 1, 1))) RightHand(b);
        });
    }

    /// <summary>Palm down, and closed round <see cref="Grip"/>.</summary>
    void RightHand(MeshBuilder b)
    {
        if (!fine)
        {
            b.Ellipsoid(new(0, -0.012f, 0.055f), new(0.042f, 0.035f, 0.065f), sides: 5);
            return;
        }
        // Turned so that the ovals' heights run from the wrist towards the fingers, and their
        // depths become the thickness of the hand.
        using (b.At(Vector3.Zero, new Vector3(90, 0, 0)))
            Ovals(b, (-0.02f, 0, 0, 0), (-0.008f, 0.021f, 0.017f, 0), (0.01f, 0.027f, 0.02f, 0.001f),
                (0.04f, 0.038f, 0.018f, 0.003f),
                (0.075f, 0.041f, 0.013f, 0.001f), (0.09f, 0.035f, 0.008f, 0.002f), (0.094f, 0, 0, 0.003f));
        for (int finger = 0; finger < 4; finger++)
        {
            // Spaces the fingers evenly about the middle, from -0.029 to 0.029. Each one bends
            // through half a circle round the grip, from above it (0 turns) past its front (0.25)
            // to below it (0.5). The last finger is thinner and curls tighter.
            float across = 0.0195f * (finger - 1.5f), curl = finger == 3 ? 0.026f : 0.028f;
            Vector3 At(float turns) => Grip + new Vector3(across, curl * float.CosPi(2 * turns), curl * float.SinPi(2 * turns));
            Digit(b, finger == 3 ? 0.0088f : 0.01f, At(0), At(0.12f), At(0.25f), At(0.38f), At(0.5f));
        }
        b.Ellipsoid(new(-0.024f, -0.011f, 0.032f), new(0.019f, 0.018f, 0.03f));
        Digit(b, 0.0112f, new(-0.03f, -0.014f, 0.036f), new(-0.05f, -0.03f, 0.054f), new(-0.051f, -0.05f, 0.068f),
            new(-0.045f, -0.056f, 0.086f));
    }

    /// <summary>
    /// The spheres close the open ends of the tube, the first a little thicker to form a knuckle.
    /// </summary>
    static void Digit(MeshBuilder b, float radius, params Vector3[] joints) =>
        b.Tube(joints, radius, sides: 8).Sphere(joints[0], 1.1f * radius, sides: 8).Sphere(joints[^1], radius, sides: 8);
}
