namespace Strelvora.Content;

/// <summary>A body from bodies.json. Lengths are metres; places along the car count forwards from its middle.</summary>
sealed record BodyShape(
    string Name, float Length, float Width, float Height, float Wheelbase, float FrontOverhang, float WheelRadius,
    BodyShape.DeckLine Deck, BodyShape.CabinLine Cabin, string Face, string Tail)
{
    public static readonly BodyShape[] All = DataFiles.Read<BodyShape[]>("bodies.json");

    public float Clearance { get; init; } = 0.17f;
    public float TyreWidth { get; init; } = 0.225f;

    /// <summary>The rim's radius as a share of the wheel's.</summary>
    public float Rim { get; init; } = 0.7f;

    /// <summary>How far the wings swell round the wheels: sideways, and upwards.</summary>
    public float Flare { get; init; } = 0.035f;
    public float Haunch { get; init; } = 0.015f;

    /// <summary>The plan of the hull; see <see cref="Plan"/>.</summary>
    public float NoseBow { get; init; } = 0.62f;
    public float TailBow { get; init; } = 0.45f;
    public float Squareness { get; init; } = 3.2f;

    /// <summary>How much the nose leans back; 1 is usual.</summary>
    public float NoseRake { get; init; } = 1;

    public int Doors { get; init; } = 2;
    public int Exhausts { get; init; } = 1;
    public BodyFeatures Features { get; init; }

    public float Front => Length / 2;
    public float FrontAxle => Front - FrontOverhang;
    public float RearAxle => FrontAxle - Wheelbase;
    public float ArchRadius => WheelRadius + 0.04f;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs =>
        [.. from z in (float[])[FrontAxle, RearAxle]
            from side in (int[])[-1, 1]
            select new Vector3(side * (Width - TyreWidth - 0.02f) / 2, WheelRadius, z)];

    public static BodyShape Named(string name) => All.Single(shape => shape.Name == name);

    public bool Has(BodyFeatures feature) => Features.HasFlag(feature);

    /// <summary>
    /// The height of the hull at the nose, the foot of the windscreen, the foot of the rear window and the tail.
    /// </summary>
    public sealed record DeckLine(float Nose, float Cowl, float Belt, float Tail);

    /// <summary>Where the windscreen begins, where the roof begins and ends, and where the rear window ends.</summary>
    public sealed record CabinLine(float Cowl, float RoofFront, float RoofBack, float Back)
    {
        /// <summary>The width of the roof as a share of the car's, and the metres that it falls towards its end.</summary>
        public float RoofWidth { get; init; } = 0.69f;
        public float RoofFall { get; init; } = 0.05f;

        /// <summary>Where the side windows end, below and above, as stations of <see cref="Dome.Stations"/>.</summary>
        public float GlassFoot { get; init; } = 1.85f;
        public float GlassTop { get; init; } = 1.85f;

        public float[] Pillars { get; init; } = [];
    }
}
