namespace Strelvora.Content;

/// <summary>
/// The few materials that all scenery is made of, in one climate. Their textures are pale and neutral, and vertex colours give
/// each thing its colour, so that a whole stretch of road takes a handful of draws.
/// </summary>
public sealed class Palette
{
    public static readonly Color SnowColor = Color.Hex(0xF0F4FA);

    static readonly Color river = Color.Hex(0x2B5F78), ice = Color.Hex(0xB4CBD8);
    static readonly Palette[] palettes = [.. Enum.GetValues<Climate>().Select(climate => new Palette(climate))];

    Palette(Climate climate)
    {
        bool snowy = climate == Climate.Snow;
        Leaves = new FoliagePictures(snowy);
        Texture? snow = snowy ? GroundPictures.Snow : null;
        Paving = Wettable(new() { Name = "Paving", Texture = snow ?? GroundPictures.Slabs, Glossiness = 0.15f });
        Ground = new() { Name = "Ground", Texture = snow ?? GroundPictures.Turf };
        Water = new() { Name = "Water", Texture = GroundPictures.Ripples, Color = snowy ? ice : river, Glossiness = 0.8f };
        Foliage = new(Shading.Cutout) { Name = "Foliage", Texture = Leaves.Atlas.Picture, TwoSided = true };
        Foliage.Set(MaterialProperty.Cutoff, 0.42f);
    }

    public static Material Asphalt { get; } =
        Wettable(new() { Name = "Asphalt", Texture = GroundPictures.Asphalt, Glossiness = 0.2f });

    /// <summary>Under a roof, where no rain gets to it.</summary>
    public static Material DryAsphalt { get; } =
        new() { Name = "Dry asphalt", Texture = GroundPictures.Asphalt, Color = Color.Grey(0.8f) };

    /// <summary>Paint, patches and whatever else lies flat on the road.</summary>
    public static Material Marks { get; } =
        Wettable(new() { Name = "Marks", Texture = GroundPictures.WornPaint, Glossiness = 0.2f, Decal = true });

    /// <summary>Concrete, steel and wood. Snow settles on its upper faces.</summary>
    public static Material Plain { get; } =
        With(MaterialProperty.HoldsSnow, new() { Name = "Plain", Texture = GroundPictures.Concrete, Glossiness = 0.2f });

    public static Material Rock { get; } =
        With(MaterialProperty.HoldsSnow, new() { Name = "Rock", Texture = GroundPictures.Rock });
    public static Material Masonry { get; } =
        With(MaterialProperty.HoldsSnow, new() { Name = "Masonry", Texture = GroundPictures.Masonry });
    public static Material Facades { get; } = LitAtNight("Facades", FacadePictures.Atlas);
    public static Material Signs { get; } = LitAtNight("Signs", SignPictures.Atlas);

    /// <summary>Pools and haloes of lamp light.</summary>
    public static Material Glow { get; } =
        new(Shading.Additive) { Name = "Glow", Texture = GroundPictures.Glow, TwoSided = true, Decal = true };

    /// <summary>For what looks the same by day and by night: signal lamps, the inside of a tunnel.</summary>
    public static Material SelfLit { get; } = new(Shading.Unlit) { Name = "Self-lit" };

    public FoliagePictures Leaves { get; }
    public Material Paving { get; }
    public Material Ground { get; }
    public Material Water { get; }
    public Material Foliage { get; }

    public static Palette Of(Climate climate) => palettes[(int)climate];

    /// <summary>Lights the windows, signs and lamp glass of a place at dusk.</summary>
    public static LightController NightSwitch() =>
        new() { lightsMaterials = [new(Facades, Color.Grey(1.1f)), new(Signs, Color.Grey(1.25f))] };

    static Material Wettable(Material material) => With(MaterialProperty.GetsWet, material);

    static Material With(string property, Material material)
    {
        material.Set(property, 1);
        return material;
    }

    static Material LitAtNight(string name, Atlas atlas) =>
        new() { Name = name, Texture = atlas.Picture, EmissionMap = atlas.Glow, EmissionColor = Color.Clear, Glossiness = 0.25f };
}
