/*
 * Builds the workshop's hub page and the pages it leads to. Each of those is built first; Entry
 * then adds it to scene.Menu and gives the returned action to a button. The hub is added last, and
 * Add returns its action to the caller.
 */
using static Strelvora.Content.GarageKit;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The way to everything that can be changed on the player's own car.</summary>
static class Workshop
{
    public static Action Add(SceneDraft scene, Action rigTest)
    {
        SceneObject panel = SidePanel(
            Heading("workshop_looks"),
            Entry("paint", Icons.Paint, PaintScreen.Build(scene)),
            Entry("wheels", Icons.Wheel, WheelScreens.Sets(scene)),
            Entry("fitment", Icons.Spring, WheelScreens.Fitment(scene)),
            Entry("driver", Icons.Person, DriverScreen.Build(scene)),
            Divider(),
            Heading("workshop_performance"),
            Entry("engines", Icons.Engine, EngineShop.Build(scene, rigTest)),
            scene.Controller.exhaustShopButton = Entry("exhaust", Icons.Exhaust, ExhaustShop.Build(scene)),
            Entry("boosts", Icons.Nitro, BoostShop.Build(scene)));
        return scene.Menu.Add(CarPage(scene, "customize", scene.Garage.Orbit.ShowBasic, Figures(scene.Garage), panel));

        // The term names both the button and the page: "paint" gives "paint_page", in place of the
        // name the page was built with.
        SceneObject Entry(string term, Icon icon, SceneObject page) =>
            Button(term, scene.Menu.Add(page.Named($"{term}_page")), icon).Aligned(Anchor.Left).Owner;
    }
}
