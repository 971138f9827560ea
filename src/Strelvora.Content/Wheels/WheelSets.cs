/*
 * Registers a factory for each numbered wheel set, which builds its four wheels as one object. The
 * number alone decides the design: Build splits it into a style and a family, and merges the two
 * tables. WheelBuilder then makes the wheels, and their visuals and calipers are hung under the
 * root and listed in its CustomWheels. Each family needs a count for every style, as the style's
 * index picks both.
 */
using static Strelvora.Content.SpokeFamily;

namespace Strelvora.Content;

/// <summary>The garage's wheel sets: every spoke family in ten styles, so that neighbours are never of one family.</summary>
public static class WheelSets
{
    const float RimRadius = 0.25f;

    /// <summary>The number of repeats in each style.</summary>
    static readonly (SpokeFamily Family, int[] Counts)[] families =
    [
        (Straight, [5, 6, 9, 3, 14, 4, 7, 20, 8, 12]),
        (Lattice, [7, 10, 6, 9, 12, 5, 8, 14, 11, 4]),
        (Star, [6, 5, 8, 3, 10, 4, 7, 12, 5, 9]),
        (Fork, [5, 6, 7, 4, 9, 3, 8, 10, 5, 6]),
        (Turbine, [9, 5, 12, 7, 16, 3, 6, 18, 4, 10]),
        (Twin, [6, 5, 7, 3, 9, 4, 8, 10, 5, 6]),
        (Dish, [5, 8, 4, 12, 6, 3, 10, 16, 7, 14]),
        (Vee, [7, 5, 6, 4, 10, 3, 8, 12, 9, 5]),
        (Web, [6, 5, 8, 4, 10, 3, 7, 12, 9, 5]),
        (Alternating, [5, 6, 4, 3, 8, 4, 7, 10, 5, 6]),
        (Petal, [6, 5, 7, 3, 8, 4, 6, 9, 4, 5]),
    ];

    /// <summary>Their family and count are replaced.</summary>
    static readonly WheelDesign[] styles =
    [
        new(Straight, 0) { Concavity = 0.14f, CaliperColor = Color.Hex(0xd21f1a) },
        new(Straight, 0) { LipDepth = 0.2f, LipWidth = 0.17f, Concavity = -0.08f, Paints = 2 },
        new(Straight, 0) { Boldness = 0.75f, Concavity = 0.24f, CentreLock = true, CaliperColor = Color.Hex(0xf0b714) },
        new(Straight, 0) { Boldness = 1.3f, LipWidth = 0.2f, LipDepth = 0.06f, Concavity = -0.04f, Paints = 3 },
        new(Straight, 0) { Boldness = 0.9f, Concavity = 0.06f, Paints = 2, CaliperColor = Color.Hex(0x1d6fe0) },
        new(Straight, 0) { Boldness = 1.25f, Sweep = 28, CaliperColor = Color.Hex(0x4fc428) },
        new(Straight, 0) { Sweep = -22, Concavity = 0.2f, Paints = 2, CentreLock = true, CaliperColor = Color.Hex(0xf26a14) },
        new(Straight, 0) { Boldness = 0.7f, LipDepth = 0.12f, LipWidth = 0.12f, Concavity = 0, Paints = 3 },
        new(Straight, 0) { Boldness = 1.55f, Concavity = 0.02f, CentreLock = true, CaliperColor = Color.Grey(0.12f) },
        new(Straight, 0) { Sweep = 40, LipDepth = 0.26f, LipWidth = 0.22f, Concavity = -0.14f },
    ];

    /// <summary>
    /// Must run before a set is asked for by its path.
    /// </summary>
    public static void Register()
    {
        // Sets count from 1, and the tables cover 11 families times 10 styles, so
        // CustomWheels.Count may not exceed 110.
        foreach (int set in Enumerable.Range(1, CustomWheels.Count))
            Resources.Register(CustomWheels.PathOf(set), () => Build(set));
    }

    static SceneObject Build(int set)
    {
        // The family changes with each set and the style after every eleven: set 14 gives 13 = 1 *
        // 11 + 2, so the second style of Star, with 5 repeats.
        var (style, family) = Math.DivRem(set - 1, families.Length);
        WheelDesign design = styles[style] with { Family = families[family].Family, Count = families[family].Counts[style] };

        var root = new SceneObject($"Wheel set {set}");
        // The paints are made once per set and handed to all four wheels, so a change to one of
        // these materials shows on each of them.
        CustomWheels wheels = root.Add(new CustomWheels { rimMaterials = design.NewRimMaterials() });
        // Only the sign of x matters to the meshes, so the four wheels need just two sets of them,
        // one per side.
        WheelModel[] models = [.. new[] { -1, 1, -1, 1 }.Select(side =>
            WheelBuilder.Build(design, Vector3.Right * side, wheels.radius, wheels.width, RimRadius, wheels.rimMaterials))];
        // Both arrays keep the order of the models, so a visual and a caliper at the same index
        // belong to one wheel.
        wheels.visuals = [.. models.Select(model => root.AddChild(model.Visual))];
        wheels.calipers = [.. models.Select(model => root.AddChild(model.Caliper))];
        return root;
    }
}
