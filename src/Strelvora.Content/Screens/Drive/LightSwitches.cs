using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>
/// The switches of the car's lights: a small row under the icons in the top corner. The indicators keep their sides in every
/// language.
/// </summary>
static class LightSwitches
{
    const float Size = 36, Top = Theme.Wide + Theme.ControlHeight + Theme.Margin;

    public static void AddTo(SceneDraft scene)
    {
        Button highBeam = Plate("HighBeam", Icons.HighBeam, Control.HighBeam);
        scene.Controls.Add(Row(
                Switch("IndicatorLeft", Icons.IndicatorLeft, Control.IndicatorLeft, new LeftIndicatorButton()),
                Switch("IndicatorRight", Icons.IndicatorRight, Control.IndicatorRight, new RightIndicatorButton()),
                Switch("Hazard", Icons.Hazard, Control.Hazard, new WarningIndicatorButton()),
                Switch("Headlights", Icons.Headlight, Control.Lights, new HeadlightButton()),
                highBeam.With(new HighBeamButton { targetGraphic = highBeam.Foreground[0] }))
            .Named("LightSwitches").At(Anchor.TopRight, Theme.Wide, Top).KeepingDirection());
    }

    static Button Switch(string name, Icon icon, Control control, LightButton rule)
    {
        Button button = Plate(name, icon, control);
        rule.targetGraphic = button.Foreground[0];
        return button.With(rule);
    }

    // The icon's own colour tells whether the light is on, so a press must not tint it.
    static Button Plate(string name, Icon icon, Control control)
    {
        Button button = DriveButton(name, icon, control, size: Size);
        (button.Colors, button.ForegroundColors) = (Theme.Quiet with { Pressed = Theme.Panel }, WidgetColors.All(Theme.Ink));
        return button;
    }
}
