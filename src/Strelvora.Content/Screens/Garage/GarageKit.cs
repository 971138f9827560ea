using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>What the garage's screens share: a panel at the left, and the car beside it.</summary>
static class GarageKit
{
    /// <summary>The share of the picture by which the car makes room for a panel of the usual width.</summary>
    public const float ShiftBesidePanel = 0.15f;

    public const float PanelWidth = 372, PanelTop = Theme.Margin + Theme.ControlHeight + Theme.Wide;

    /// <summary>A page beside the car.</summary>
    /// <param name="view">Frames the car whenever the page appears.</param>
    public static SceneObject CarPage(
        SceneDraft scene, string term, Action view, Action onBack, float sideShift, params ReadOnlySpan<UiNode> children)
    {
        MouseOrbit orbit = scene.Garage.Orbit;
        return OpenPage(term, term, Shift(ShiftBesidePanel) + orbit.ShowBasic + onBack, children)
            .With(new OnEnableEvent { onEnableEvent = Shift(sideShift) + view });

        Action Shift(float share) => () => orbit.sideShift = share;
    }

    public static SceneObject CarPage(SceneDraft scene, string term, Action view, params ReadOnlySpan<UiNode> children) =>
        CarPage(scene, term, view, scene.Menu.Back, ShiftBesidePanel, children);

    public static SceneObject SidePanel(params ReadOnlySpan<UiNode> children) =>
        Panel("Panel", children).Sized(PanelWidth).At(Anchor.TopLeft, Theme.Margin, PanelTop);

    /// <summary>A hidden dialog that shows in place of a panel, and brings that back when it is closed.</summary>
    public static SceneObject Notice(string titleTerm, SceneObject panel, UiNode body, Button? action = null)
    {
        SceneObject? notice = null;
        Action close = () => (notice!.Active, panel.Active) = (false, true);
        return notice = Dialog(titleTerm, titleTerm, close, body, action ?? PrimaryButton("garage_ok", close)).Hidden();
    }

    public static SceneObject NoMoney(SceneObject panel, Label? text = null) =>
        Notice("no_money_title", panel, text ?? Paragraph("no_money"));

    /// <summary>A button whose caption the game writes: two lines, with the price in the second.</summary>
    public static SceneObject Priced(this Button button, out Label caption)
    {
        (caption = button.Caption()).Wraps = true;
        return button.AtLeast(0, 60).Owner;
    }

    public static Button AdButton(Action action) => Button("watch_ad", action, Icons.Video);

    /// <summary>Stands in place of a button once there is nothing left to do.</summary>
    public static SceneObject Done(string term) =>
        Row(Glyph(Icons.Check).Tinted(Theme.Good), Text(term).Tinted(Theme.Good)).Sized(0, Theme.ControlHeight).Named(term);

    public static SceneObject Stepper(string name, Action previous, Label counter, Action next) =>
        Row(IconButton($"Prev{name}", Icons.Left, previous), counter.Aligned(Anchor.Centre).AtLeast(88).Grow(),
            IconButton($"Next{name}", Icons.Right, next));

    /// <summary>A slider under its name.</summary>
    public static SceneObject Labelled(string term, Slider slider) => Column(Heading(term), slider).Gap(Theme.Tight).Named(term);

    public static SceneObject Product(Icon icon, string term, params ReadOnlySpan<UiNode> offers) =>
        Column(Row(Glyph(icon, 28).Tinted(Theme.Accent), Text(term)).Gap(12), Note($"{term}_description"))
            .Holding(offers).Named(term);

    public static SceneObject Figures(carselector garage)
    {
        var labels = new CarFigures();
        garage.figures.Add(labels);
        return Chip("CarFigures",
            Figure(Icons.Engine, "car_power", out labels.powerValue),
            Figure(Icons.Wheel, "car_torque", out labels.torqueValue),
            Figure(Icons.Speed, "car_top_speed", out labels.maxSpeedValue))
            .Gap(32).Pad(Theme.Margin, 12).At(Anchor.BottomRight, Theme.Margin, Theme.Margin);
    }

    static SceneObject Figure(Icon icon, string term, out Label value) =>
        Row(Glyph(icon, 28).Tinted(Theme.Accent),
            Column(Heading(term), Value().Aligned(Anchor.Left).Out(out value)).Gap(0)).Gap(12);
}
