/*
 * Each tab is kept in one tuple with its sliders and its camera view, so the three cannot get out
 * of step. The sliders start hidden, and Show reveals one set, both when a tab is clicked and when
 * the page appears, which starts at the body. Each slider carries an rgbcarcolor that names its
 * part and channel. The rims also get a selector for their separate parts.
 */
using static Strelvora.Content.GarageKit;
using static Strelvora.Content.UiKit;
using static Strelvora.Game.rgbcarcolor;

namespace Strelvora.Content;

/// <summary>The colours of body, rims, windows and lights: one tab each, which also turns the camera to that part.</summary>
static class PaintScreen
{
    public static SceneObject Build(SceneDraft scene)
    {
        MouseOrbit orbit = scene.Garage.Orbit;
        SceneObject rims = Mixer(ColorType.wheel, "paint_shine");
        // The rim sliders are gathered into an array here, so Mixer must have built them already;
        // a slider added later would be unknown to the part selector.
        rims.AddChild(RimParts(scene.Garage, [.. rims.GetAllBelow<rgbcarcolor>()]));
        (Button Tab, SceneObject Sliders, Action View)[] parts =
        [
            (Choice("paint_body"), Mixer(ColorType.car, "paint_metallic"), orbit.ShowBasic),
            (Choice("paint_rims"), rims, orbit.ShowWheel),
            (Choice("paint_windows"), Mixer(ColorType.windows, "paint_darkness"), orbit.ShowSide),
            (Choice("paint_lights"), Mixer(ColorType.light, null), orbit.ShowWheels),
        ];
        // Each pass of the loop has its own index, so every handler keeps the number of its own
        // tab.
        foreach (var (index, part) in parts.Index()) part.Tab.Clicked += () => Show(index);

        return CarPage(scene, "paint", () => Show(0), SidePanel(
            [Grid(2, [.. parts.Select(part => part.Tab)]).Gap(Theme.Gap), Divider(), .. parts.Select(part => part.Sliders)]));

        void Show(int chosen)
        {
            // The chosen tab cannot be clicked again while its sliders show; the other tabs stay
            // clickable and their sliders are hidden.
            foreach (var (index, part) in parts.Index())
                (part.Tab.Interactable, part.Sliders.Active) = (index != chosen, index == chosen);
            parts[chosen].View();
        }
    }

    /// <summary>
    /// The fourth channel means shine, metallic or darkness depending on the part, but is RGB.a
    /// each time. A null term, as for the lights, leaves it out.
    /// </summary>
    static SceneObject Mixer(ColorType part, string? fourthTerm) => Column(
        Channel(part, RGB.r, "paint_red", Color.Hex(0xff5d55)),
        Channel(part, RGB.g, "paint_green", Color.Hex(0x5ad888)),
        Channel(part, RGB.b, "paint_blue", Color.Hex(0x559dff)),
        fourthTerm is null ? null : Channel(part, RGB.a, fourthTerm, Theme.Silver)).Gap(12).Hidden();

    static SceneObject Channel(ColorType part, RGB channel, string term, Color tint)
    {
        Slider slider = Slider().With(new rgbcarcolor { colorType = part, rgb = channel });
        slider.FillImage!.Color = tint;
        return Labelled(term, slider);
    }

    static SceneObject RimParts(carselector garage, rgbcarcolor[] sliders)
    {
        var parts = garage.rimsColorController = new ColorMaterialIndexController { rgbcarcolorSliders = sliders };
        // The part is created before the button, whose click is bound to it, and receives the
        // button's caption afterwards. The button stays hidden as the example that the controller
        // keeps.
        var part = parts.colorMaterialIndexButtonExample = new() { colorMaterialIndexController = parts };
        Button example = Choice("paint_rim_part", part.ChangeIndex)
            .AtLeast(Theme.ControlHeight, Theme.ControlHeight).With(part).Hidden();
        part.indexText = example.Caption();
        return OptionRow("paint_rim_part", example).With(parts);
    }
}
