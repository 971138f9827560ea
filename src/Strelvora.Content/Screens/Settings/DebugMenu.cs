/*
 * Builds the testers' tools around one HiddenMenu component, which holds the references to the
 * parts and receives their clicks. An invisible button and a code field go onto the given settings
 * page, while the tool buttons and the log console go onto a layer of their own. The code field,
 * tools and console start hidden. HiddenMenu must have its fields set here, as its methods are
 * wired to the buttons.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The testers' buttons and their log console, over every screen. They are in English only.</summary>
static class DebugMenu
{
    const int SortOrder = 50, ConsoleLines = 12;
    const float ToolHeight = 32;

    /// <param name="page">Gets the hidden spot, in the middle of its header, and the field for the access code.</param>
    public static void AddTo(SceneDraft scene, SceneObject page)
    {
        var menu = new HiddenMenu { console = Console(), inputField = TextField("type_here") };
        // Fully transparent but still clickable, and left out of focus so that keys and pads do
        // not land on it. The code field sits at the same place in the header.
        Button spot = Shape(Color.White.WithAlpha(0)).Named("HiddenSpot").At(Anchor.Top, 0, Theme.Margin)
            .Sized(96, Theme.ControlHeight).Owner.Add(new Button { Focusable = false });
        spot.Clicked += menu.HiddenButtonClick;
        page.Holding(spot, menu.inputField.Named("AccessCode").At(Anchor.Top, 0, Theme.Margin).Hidden());

        menu.showButtons = Tool("DEBUG", menu.ShowDebugButtons).At(Anchor.Top, 0, Theme.Tight).Hidden().Owner;
        menu.activateGameObjects = [Buttons(menu).At(Anchor.Top, 0, Theme.Tight).Hidden()];
        // The menu is attached to the layer and not to one of the hidden objects, so hiding the
        // tools leaves its own object active.
        scene.Add(Layer("Debug", SortOrder, [menu.console, menu.showButtons, .. menu.activateGameObjects]).With(menu));
    }

    static SceneObject Buttons(HiddenMenu menu)
    {
        Button ads = Tool("ADS", menu.AdSwitch);
        menu.adSwitchButtonText = ads.Caption();

        var question = new ClosePopUp();
        // The second step of the reset. RESET has no action of its own; its ActivateOnClick
        // component shows this row, and only the wipe button here calls DeleteCloudData. Without a
        // SynchronizationManager instance that click does nothing.
        SceneObject answers = Row(
            Tool("WIPE DEVICE AND CLOUD", () => SynchronizationManager.obj?.DeleteCloudData()),
            Tool("KEEP", question.OnClick)).With(question).Hidden();
        return Column(
            Row(
                Tool("+ POINTS", SynchronizationManager.AddP),
                ads,
                menu.debugPanelEnableButton = Tool("SHOW LOG", menu.EnableDevConsole).Owner,
                menu.debugPanelDisableButton = Tool("CLOSE LOG", menu.DisableDevConsole).Owner,
                Tool("RESET").With(new ActivateOnClick { activate = answers, activateOn = true }),
                Tool("HIDE", menu.HideDebugButtons)).Gap(Theme.Tight),
            answers).Aligned(Anchor.Top).Named("DebugButtons");
    }

    static LogConsole Console()
    {
        // The number of label lines is fixed at ConsoleLines, and the same labels are placed in
        // the panel below, so the console writes into what is on screen.
        var console = new LogConsole
        {
            lines = [.. Enumerable.Range(0, ConsoleLines).Select(_ => SmallPrint())],
            colors = [Theme.Ink, Theme.Accent, Theme.Danger],
        };
        Label frameRate = SmallPrint();
        Image live = Shape(Theme.Good, Round).Sized(10, 10)
            .With(new UIPulseColor { startColor = Theme.Good, targetColor = Theme.Groove });
        Shape(Color.Black.WithAlpha(0.85f)).Named("Log").With(new ColumnLayout { Padding = new(Theme.Wide, Theme.Gap) })
            .Holding(Row(live, frameRate.With(new FPS { FPSText = frameRate }).Grow(), Tool("CLEAR", console.Clear)))
            .Holding([.. console.lines]).At(Anchor.Bottom, 0, Theme.Gap).Sized(840).Hidden().With(console);
        return console;
    }

    /// <summary>
    /// Plain left-aligned text of a fixed height, shared by the log lines and the frame rate.
    /// </summary>
    static Label SmallPrint()
    {
        Label label = Value().Aligned(Anchor.Left).Sized(0, 19);
        (label.FontSize, label.Bold) = (Theme.SmallText, false);
        return label;
    }

    /// <summary>Out of the way of keys and pads, which go on working the screen below.</summary>
    static Button Tool(string caption, Action? action = null)
    {
        // The button starts with an empty term, then Reading clears the term and sets the caption
        // as literal text, which keeps it out of translation and also names the object.
        Button button = Button("", action).Reading(caption).AtLeast(0, ToolHeight).Pad(Theme.Gap, 0);
        (button.Focusable, button.Caption().FontSize) = (false, Theme.SmallText);
        return button;
    }
}
