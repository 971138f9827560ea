/*
 * Builds what is seen when a drive is lost: the dialog with the results, and the veil over the
 * view before it. Both start hidden, and their changing parts are stored in the DriveSummary or
 * the GameController. GameScreens puts the veil on the drive's layer, below the menus that hold
 * the dialog.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

static class GameOverScreen
{
    public static SceneObject Build(SceneDraft scene)
    {
        var summary = new DriveSummary();
        SceneObject results = EvenRow(
            Result(Icons.Road, "result_distance", out summary.distance),
            Result(Icons.Car, "result_overtakes", out summary.overtakes),
            Result(Icons.Coin, "result_points", out summary.points)).AtLeast(480).With(summary);
        // Possible only now, as the label is created while the row above is built.
        summary.points.Color = Theme.Accent;

        // It has no way back, so that the back key cannot leave the drive with its offers unseen.
        return Dialog("GameOver", "game_over", onBack: null,
        [
            results,
            PrimaryButton("restart", Restart.RestartGame, Icons.Restart),
            .. scene.GameOverButtons,
            Button("main_menu", MainMenu.GoToMainMenu, Icons.Home),
        ]).With(new GameOver { odometer = [scene.Controller.odometer] }).Hidden();
    }

    /// <summary>The red veil that deepens while the wrecked car comes to a stop.</summary>
    public static SceneObject Overlay(GameController game)
    {
        Image veil = game.carDamagedOverlay = Shape(Color.Hex(0x7a0d0d, 0), 0).Named("CarDamaged").Filling().Hidden();
        veil.Gradient = Color.Grey(0.35f);
        Label notice = Title("car_wrecked").At(Anchor.Centre, 0, 150);
        notice.HasShadow = true;
        game.carDamagedOverlayAdLoadingText = Text("ad_loading").At(Anchor.Centre, 0, 108).Hidden().Owner;
        // The notice comes and goes with the veil that holds it. The advert text is hidden by
        // itself too, so it has to be activated separately.
        return veil.Holding(notice, game.carDamagedOverlayAdLoadingText).Owner;
    }

    /// <summary>
    /// The column layout has to be added before Pad, which requires one.
    /// </summary>
    static SceneObject Result(Icon icon, string term, out Label value) =>
        Shape(Color.White.WithAlpha(0.05f)).Owner.Named(term).With(new ColumnLayout { Spacing = Theme.Tight })
            .Pad(Theme.Gap, Theme.Wide)
            .Holding(Glyph(icon).Tinted(Theme.Muted), Readout().Out(out value), Heading(term).Aligned(Anchor.Centre));
}
