namespace Strelvora.Content;

[Flags]
enum BodyFeatures
{
    None = 0,
    RearSeats = 1 << 0,
    BlackRoof = 1 << 1,
    RoofSpoiler = 1 << 2,
    RoofRails = 1 << 3,
    Ducktail = 1 << 4,
    Wing = 1 << 5,
    Stripes = 1 << 6,
    BonnetVents = 1 << 7,
    SideIntakes = 1 << 8,

    /// <summary>Unpainted arches and sills.</summary>
    Cladding = 1 << 9,
    ChromeWindows = 1 << 10,
    LoadBed = 1 << 11,
    CargoBox = 1 << 12,

    /// <summary>A bus's livery, doors and roof units.</summary>
    Coach = 1 << 13,
}
