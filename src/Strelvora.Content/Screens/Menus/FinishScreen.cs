/*
 * Builds the dialog that ends a run against the clock. Build stores the trophies, the points and
 * the buttons in fields of the GameController, and puts the same objects into the dialog. The
 * trophies, the next and retry buttons and the dialog itself start hidden, so showing a result
 * takes activating the dialog as well as the parts that fit it.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The panel at the end of a run against the clock: the cup, the prize and the ways on.</summary>
static class FinishScreen
{
    public static SceneObject Build(GameController game)
    {
        game.goldCupFinishPanel = Trophy(Icons.Cup, "cup_gold", Theme.Gold);
        game.silverCupFinishPanel = Trophy(Icons.Cup, "cup_silver", Theme.Silver);
        game.bronzeCupFinishPanel = Trophy(Icons.Cup, "cup_bronze", Theme.Bronze);
        game.nullCupFinishPanel = Trophy(Icons.Stopwatch, "Notifications/time_over", Theme.Danger);
        game.earnedPointsObject =
            Row(Glyph(Icons.Coin, 34).Tinted(Theme.Accent), Readout("0", 38).Named("Earned").Out(out game.earnedPointsValueText))
                .Gap(12).Pad(0, Theme.Gap).Aligned(Anchor.Centre);
        // This button and the next run the same restart; only the caption, icon and look differ.
        game.nextTrackFinishPanel = PrimaryButton("next_course", Restart.RestartGame, Icons.Flag).Hidden().Owner;
        game.restartTrackFinishPanel = Button("try_again", Restart.RestartGame, Icons.Restart).Hidden().Owner;

        // The list below only reads skipTrackFinishPanelText, so whatever sets that field has to
        // run before the list is built.
        SceneObject[] missionButtons = MissionResults.Buttons(game);

        // It has no way back, so that the back key cannot leave the drive with its offer unseen.
        return Dialog("Finish", "race_finish", onBack: null,
            [
                game.goldCupFinishPanel, game.silverCupFinishPanel, game.bronzeCupFinishPanel, game.nullCupFinishPanel,
                game.missionPassedObject = Trophy(Icons.Check, "mission_passed", Theme.Good),
                MissionResults.Message(game),
                game.earnedPointsObject,
                MissionResults.BestTime(game),
                .. missionButtons,
                game.nextTrackFinishPanel,
                game.restartTrackFinishPanel,
                game.skipTrackFinishPanelText,
                Button("main_menu", MainMenu.GoToMainMenu, Icons.Home),
            ]).With(new GameOver { odometer = [game.odometer] }).Hidden();
    }

    static SceneObject Trophy(Icon icon, string term, Color color)
    {
        // A negative inset enlarges: the glow reaches one gap beyond the box of 150 on every side,
        // and the softness blurs it.
        Image glow = Shape(color.WithAlpha(0.22f), Round).Filling(-Theme.Gap);
        glow.Softness = 56;
        return Column(
            Box("Trophy", glow, Glyph(icon, 112).Tinted(color).At(Anchor.Centre)).Sized(150, 150),
            Title(term).Tinted(color)).Named(term).Gap(0).Aligned(Anchor.Centre).Hidden();
    }
}
