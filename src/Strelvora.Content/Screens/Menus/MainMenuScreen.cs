using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The first screen, beside the car on its turntable, and the mode screen to which it leads.</summary>
static class MainMenuScreen
{
    const float Inset = 64, ButtonWidth = 300;

    // How far above the middle of the screen the column of buttons starts. It grows downwards from there, so that the
    // buttons stay under the pointer when the bonus comes or goes.
    const float ButtonsTop = 128;

    public static SceneObject Build(SceneDraft scene)
    {
        Action chooseMode = scene.ChooseMode = scene.Menu.Add(ModeScreen(scene));
        SceneObject home = Menu("Home",
            SideShade(),
            HouseCards.AboveBanner(
                Title(),
                Buttons(scene, chooseMode),
                Row([.. scene.MenuIcons]).At(Anchor.BottomLeft, Inset, Theme.Margin),
                GarageKit.Figures(scene.Garage).At(Anchor.BottomRight, Theme.Margin, Theme.Margin)));
        home.With(new ActivateMenus { odometer = scene.Controller.odometer });
        scene.Menu.SetHome(home);
        return scene.Menu.Root;
    }

    /// <summary>A card for <see cref="SceneDraft.ModeCards"/>. Its description is the term followed by "_description".</summary>
    public static Button ModeCard(string term, Icon icon, Texture picture, Action action) =>
        Card(term, action,
            Cover(picture).Sized(0, 250),
            Row(Glyph(icon, 30).Tinted(Theme.Accent), UiKit.Title(term)).Gap(12).Sized(0, Theme.ControlHeight),
            Note($"{term}_description")).Sized(296, 420);

    static SceneObject ModeScreen(SceneDraft scene) =>
        Page("Modes", "choose_mode", scene.Menu.Back, Row([.. scene.ModeCards]).Gap(Theme.Wide).Aligned(Anchor.Centre).Grow())
            .With(new SelectMode { raceTrackButton = scene.ModeCards.Find(card => card.Name == "mode_race") });

    static Image SideShade()
    {
        Image shade = Shape(Theme.Scrim.WithAlpha(0.9f), 0).Spanning(Vector2.Zero, new(0.46f, 1));
        (shade.Gradient, shade.GradientIsHorizontal) = (Color.White.WithAlpha(0), true);
        return shade;
    }

    static SceneObject Title() =>
        Column(Wordmark.Build(430), Row(Shape(Theme.Accent, Round).Sized(40, 4), Heading("tagline")).Gap(12).Pad(Theme.Tight, 0))
            .Gap(Theme.Wide).At(Anchor.TopLeft, Inset - Theme.Tight, Inset + Theme.Gap);

    static SceneObject Buttons(SceneDraft scene, Action chooseMode)
    {
        var bonus = new GotBonus();
        bonus.getBonusMenu = Button("get_bonus", bonus.GotBonusCoins, Icons.Gift).Owner;
        bonus.getBonusMenu.Require<Button>().Foreground[0].With(new UIPulseScale());
        SceneObject column = Column(
            [
                PrimaryButton("drive", chooseMode, Icons.Play).Sized(0, 64),
                .. scene.MenuButtons,
                bonus.getBonusMenu,
                Button("quit", Quit.QuitGame, Icons.Power),
            ]).With(bonus).Gap(12).Sized(ButtonWidth).At(Anchor.Left, Inset, ButtonsTop);
        column.Require<UiRect>().Pivot = Anchor.TopLeft;
        return column;
    }
}
