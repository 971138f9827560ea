/*
 * Maps a body's name to a new WheelDesign, in which whatever an arm leaves out keeps the record's
 * default, such as a LipDepth of 0.03.
 */
using static Strelvora.Content.SpokeFamily;

namespace Strelvora.Content;

/// <summary>The wheels that each body leaves the factory on.</summary>
public static class StockWheels
{
    static readonly Color red = Color.Hex(0xd21f1a), yellow = Color.Hex(0xf0b714), blue = Color.Hex(0x1d6fe0);

    /// <summary>
    /// Names match exactly, case included, and an unlisted one gets the last arm instead of an
    /// error. A negative Concavity brings the hub forward: the muscle's lies at -0.2 + 0.12 =
    /// -0.08, still behind the rim's edge.
    /// </summary>
    public static WheelDesign Of(string body) => body switch
    {
        "hatch" => new(Straight, 6) { Concavity = -0.03f, Boldness = 1.15f },
        "hot-hatch" => new(Vee, 5) { CaliperColor = red, Boldness = 1.15f },
        "saloon" => new(Straight, 10) { Concavity = 0.06f, Boldness = 0.85f },
        "estate" => new(Alternating, 5) { Concavity = 0.04f },
        "coupe" => new(Twin, 5) { Concavity = 0.14f, CaliperColor = red, Boldness = 1.15f },
        "tourer" => new(Lattice, 8) { Concavity = 0.12f, CaliperColor = yellow },
        "muscle" => new(Star, 5) { LipDepth = 0.2f, LipWidth = 0.14f, Concavity = -0.12f, Paints = 2 },
        "pickup" => new(Dish, 6) { LipDepth = 0.14f, LipWidth = 0.12f, Concavity = -0.08f },
        "suv" => new(Petal, 5) { Boldness = 1.4f, Concavity = 0.05f },
        "electric" => new(Turbine, 7) { Boldness = 1.4f, Concavity = 0.02f, CaliperColor = blue },
        "supercar" => new(Fork, 5) { Concavity = 0.18f, CentreLock = true, CaliperColor = yellow },
        _ => new(Fork, 7) { Concavity = 0.2f, Sweep = 10, Boldness = 0.85f, CentreLock = true, CaliperColor = red },
    };
}
