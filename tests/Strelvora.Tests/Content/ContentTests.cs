/*
 * Checks the game's data rather than its play: the built scene and the templates go through
 * ContentCheck, the names in the car and track catalogues are looked up, and a faulty box proves
 * that the check reports what it should.
 */
namespace Strelvora.Tests;

public class ContentTests
{
    [Fact]
    public void The_scene_and_every_template_are_complete()
    {
        using var app = new TestApp();
        List<SceneObject> trees = [.. MainScene.Build()];
        trees.AddRange(Resources.Paths.ToList().Select(Resources.Load<object>).OfType<SceneObject>());

        // The faults of all trees are gathered first, so that one failed run lists them together.
        string[] faults = [.. trees.SelectMany(ContentCheck.FaultsIn)];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_catalogues_name_only_resources_and_terms_that_exist()
    {
        using var game = new TestGame();
        carselector.MenuCars[] cars = carselector.obj.menuCars;
        // An entry is itself a version, so it is added to its own list of versions and checked
        // along with them.
        tracks.TrackVersion[] places =
        [
            .. Scene.FindAll<tracks>(includeInactive: true).SelectMany(list => list.track)
                .SelectMany(entry => entry.versions.Append(entry)),
        ];
        string[] paths =
        [
            .. cars.SelectMany(car => new[] { carselector.TemplateFolder + car.gameCarResourcesName, car.carImageResourcesName }),
            .. places.Select(place => place.resourcesPath),
            .. places.SelectMany(place => new[] { place.blankUITrackRawImageTexture, place.buttonRawImageTexture }),
            game.Controller.testTrackResPath,
        ];
        string[] terms =
        [
            .. cars.Select(car => car.customUnlockSettings.instructionsLocTerm),
            .. places.SelectMany(place => new[] { place.blankUILocalizedNameTerm, place.buttonLocalizedName }),
        ];

        Assert.Empty(paths.Except(Resources.Paths).Except([""]));
        Assert.DoesNotContain(terms, term => term.Length > 0 && !Localization.Has(term));
        // The numbers must run from 0 without a gap or a repeat, in any order: 2, 0, 1 passes for
        // three cars, and 0, 1, 1 fails.
        Assert.Equal(Enumerable.Range(0, cars.Length), cars.Select(car => car.carID).Order());
    }

    [Fact]
    public void The_check_notices_what_a_builder_forgot()
    {
        using var app = new TestApp();
        SceneObject careless = UiKit.Box("Careless", UiKit.Button("no_such_term")).With(new Blink());

        // Collection wants exactly these three faults, in this order.
        Assert.Collection(ContentCheck.FaultsIn(careless),
            fault => Assert.Contains("group is not set", fault),
            fault => Assert.Contains("does nothing", fault),
            fault => Assert.Contains("no text", fault));
    }
}
