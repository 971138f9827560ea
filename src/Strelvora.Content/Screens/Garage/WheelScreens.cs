/*
 * Builds two garage pages about wheels, both laid out by CarPage. Their controls come from
 * Measure, which pairs a front and a rear slider component with one reset button, while Axle puts
 * each component on a slider. Sets also joins its stepper to the size sliders, so it builds both
 * before the page.
 */
using static Strelvora.Content.GarageKit;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>Choosing a wheel set, and fitting it to the car.</summary>
static class WheelScreens
{
    public static SceneObject Sets(SceneDraft scene)
    {
        carselector garage = scene.Garage;
        SceneObject stepper = Stepper("Wheel", garage.PrevWheel, garage.wheelsName = Value(), garage.NextWheel);
        SceneObject sizes = Measure<WheelSizeSlider>("rim_size");
        // Each stepper button also runs InitSliderValues on the front and the rear size slider, so
        // that both are set up again when the wheel set changes.
        foreach (Button step in stepper.GetAllBelow<Button>())
            foreach (WheelSizeSlider size in sizes.GetAllBelow<WheelSizeSlider>()) step.Clicked += size.InitSliderValues;

        SceneObject page = CarPage(scene, "wheels", garage.Orbit.ShowWheel,
            SidePanel(Heading("wheel_set"), stepper, Note("wheel_set_description"), Divider(), sizes));
        // Index 1 is the second button below the stepper; with fewer than two this would throw.
        page.Require<FocusScope>().First = stepper.GetAllBelow<Button>()[1];
        return page;
    }

    public static SceneObject Fitment(SceneDraft scene) => CarPage(scene, "fitment", scene.Garage.Orbit.ShowSide, SidePanel(
        Measure<SuspensionSlider>("ride_height"), Divider(),
        Measure<WheelWidthSlider>("tyre_width"), Divider(),
        Measure<WheelOffsetSlider>("wheel_offset")));

    /// <summary>A slider for each axle, under a heading with the button that resets both.</summary>
    static SceneObject Measure<T>(string term) where T : FitmentSlider, new()
    {
        T front = new() { wheelSide = AxleSide.Front }, rear = new() { wheelSide = AxleSide.Rear };
        Button reset = IconButton("Reset", Icons.Restart, front.ResetValue).Sized(36, 36);
        // IconButton has already hooked up the front, so one press resets the front, then the
        // rear.
        reset.Clicked += rear.ResetValue;
        return Column(Row(Heading(term).Grow(), reset), Axle("axle_front", front), Axle("axle_rear", rear)).Named(term);
    }

    static SceneObject Axle(string term, FitmentSlider rule) =>
        Row(Text(term).Named("Caption").Sized(76), Slider().AtLeast(0, 32).Grow().With(rule)).Named(term);
}
