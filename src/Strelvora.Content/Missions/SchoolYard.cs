/*
 * Builds the yard as a Site: ground first, then one closed edge line from which markings, barrier,
 * lights and planting are offset, then single buildings. The finished object gets a
 * LevelReferences with a spawn point. Courses are laid out in the same coordinates, and one that
 * starts at the origin begins 24 metres inside the near edge.
 */
namespace Strelvora.Content;

/// <summary>The driving school's ground: open asphalt inside a fence, on which each lesson lays out its own course.</summary>
static class SchoolYard
{
    const float HalfWidth = 66, Near = -24, Far = 196;

    public static SceneObject Build(Climate climate)
    {
        var site = new Site("School", climate, seed: 31);
        const float Middle = (Near + Far) / 2;
        site.Basin(new(0, 0, Middle), radius: 190, hillHeight: 45);
        site.Asphalt(new(Vector3.Forward * Near, Vector3.Forward * Far), -HalfWidth, HalfWidth, []);
        site.Slab(new(-HalfWidth - 5, Near - 5), new(HalfWidth + 5, Far + 5), site.RoadSurface);

        // Runs up the right side first, so the outside is on its right hand. Reversing the corners
        // would swap inside and outside for the offsets below.
        Centreline edge = Places.Loop(
            new(HalfWidth, Middle), (HalfWidth, Far, 4), (-HalfWidth, Far, 4), (-HalfWidth, Near, 4), (HalfWidth, Near, 4));
        site.Paint(edge.Shifted(-3), 0.25f, Roadway.YellowPaint);
        site.ConcreteBarrier(edge.Shifted(-1), Props.Red, Roadway.WhitePaint);
        site.Row(edge.Shifted(1), 58, site.Floodlight);
        // Species are drawn from the site's own random numbers in call order, so adding or moving
        // a draw changes the later ones.
        site.Scatter(edge, 5, 16, 46, () => site.Tree(site.Rng.Pick(Species.Broadleaves)));
        site.Scatter(edge, 18, 60, 150, () => site.BackgroundTree(site.Rng.Pick(Species.Broadleaves)));
        site.Scatter(edge, 2, 5, 70, site.Bush);

        site.Put(new(-14, 0, Far + 20), 0, () => site.Tower(Facade.Ribbon, 26, 3));
        site.Put(new(24, 0, Far + 14), 0, () => site.Shed(new(22, 5, 12), Barriers.Steel, 2));
        foreach (float z in (float[])[40, 120]) site.Put(new(HalfWidth + 5, 0, z), 70, () => site.Billboard(12, 6));
        foreach (float z in (float[])[30, 62, 96, 140]) site.Put(new(-HalfWidth - 22, 0, z), -90, site.House);

        SceneObject yard = site.Build(nearWithin: float.PositiveInfinity);
        // MissionCatalogue aims its picture from this point when a lesson has no course.
        yard.Add(new LevelReferences { spawnPoint = yard.AddChild("Start", Vector3.Forward * 70) });
        return yard;
    }
}
