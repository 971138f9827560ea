/*
 * Assembles the whole interface of a scene. AddTo first builds the screens and stores them in the
 * GameController, then places them on layers whose sort order decides what covers what. It has to
 * run after the features have filled the draft's lists, since these are copied into the screens
 * here and later additions would be missed.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>Lays out the screens around what the features have added, and stacks them on their canvases.</summary>
static class GameScreens
{
    public static void AddTo(SceneDraft scene)
    {
        GameController game = scene.Controller;
        // Comes first, because the main menu, game over and finish screens read game.odometer
        // while they are built.
        game.odometer = BalanceChip();
        game.mainMenu = MainMenuScreen.Build(scene);
        game.pause = PauseScreen.Build(scene);
        game.gameOverPanel = GameOverScreen.Build(scene);
        game.finishPanel = FinishScreen.Build(game);
        game.hintForStreetRacing = StreetHint.Build(game);
        game.loading = LoadingScreen();
        game.topBar = TopBar.Build(scene);
        game.gameIcons = DriveIcons(scene);
        game.carControlButtons = Box("CarControlButtons", [.. scene.Controls]).Hidden();
        // Needs game.mainMenu to be set already, as the array takes the object it holds now.
        game.deactivateOnGameStart = [game.mainMenu, .. scene.MenuOnly];

        // The steps of ten leave room between layers: CourseLoadingScreen uses 28 to lie over the
        // menus and under the dialogs.
        game.carControlCanvas = scene.Add(Layer("Controls", 0, game.panelRotate, game.carControlButtons));
        game.mainCanvasHeight = scene.Add(Layer("Drive", 10, game.topBar, game.gameIcons, GameOverScreen.Overlay(game)));
        game.mainCanvasWidth =
            scene.Add(Layer("Menus", 20, game.mainMenu, game.pause, game.gameOverPanel, game.finishPanel, game.odometer));
        scene.Add(Layer("Dialogs", 30, [game.hintForStreetRacing, .. scene.Dialogs]));
        scene.Add(Layer("Loading", 40, game.loading));
    }

    static SceneObject BalanceChip() =>
        Chip("Odometer", Glyph(Icons.Coin).Tinted(Theme.Accent), Value().Out(out Label digits))
            .With(new FlatOdometer { OdometerText = digits })
            .Sized(0, Theme.ControlHeight).At(Anchor.TopRight, Theme.Margin, Theme.Margin).Hidden();

    static SceneObject DriveIcons(SceneDraft scene) => Row(
        [
            DriveButton("GiveWay", Icons.Horn, Control.GiveWay, scene.Controller.GiveWay),
            .. scene.DriveIcons,
            DriveButton("PauseButton", Icons.Pause, Control.Pause, Pause.PauseGame).With(new Pause()),
        ]).Named("GameIcons").At(Anchor.TopRight, Theme.Wide, Theme.Wide).Hidden();

    static SceneObject LoadingScreen()
    {
        // The accent ring starts empty and lies over a pale one of the same size and place, so
        // that the part not yet filled still shows as a circle.
        Image backdrop = Scrim().Tinted(Color.Hex(0x1a2231)), ring = Ring(Theme.Accent);
        backdrop.Gradient = Color.Grey(0.35f);
        (ring.FillMode, ring.Fill) = (FillMode.Radial, 0);

        // The focus scope keeps the keys from the menu behind.
        return Box("Loading",
            backdrop,
            Wordmark.Build(400).At(Anchor.Centre, 0, 44),
            Ring(Theme.Hairline),
            ring.With(new LoadingAnimation { image = ring }),
            Heading("loading").At(Anchor.Centre, 0, -92)).With(new FocusScope()).With(new Cover());

        static Image Ring(Color color) => Rim(color, Round, 4).At(Anchor.Centre, 0, -40).Sized(44, 44);
    }
}
