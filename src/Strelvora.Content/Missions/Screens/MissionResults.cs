/*
 * Builds the mission parts of the finish panel and stores them in the game controller, through
 * which they can be shown and filled later. The message, the best time and the buttons all start
 * hidden. Buttons binds NextMission on the mission controller at once, so MissionMode.AddTo must
 * have set that controller before.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>What a mission adds to the finish panel.</summary>
static class MissionResults
{
    public static SceneObject Message(GameController game) => game.finishMessageObject =
        Row(Glyph(Icons.Warning, 30).Tinted(Theme.Danger), game.finishMessageText = Text("Notifications/time_over"))
            .Named("Message").Pad(0, Theme.Wide).Aligned(Anchor.Centre).Hidden();

    public static SceneObject BestTime(GameController game)
    {
        // The panel component is stored in the game first, then filled with its labels, and only
        // at the end attached to the column that holds both rows. One row is for a new record, the
        // other sets the player's time against the standing best.
        BestTimePanel panel = game.bestTimeElement = new();
        panel.newBestTimeElement = Row(
            Text("new_best_time").Tinted(Theme.Good), panel.newBestTimeValueText = Value(),
            panel.newBestTimeDiffValueText = Value().Tinted(Theme.Good)).Aligned(Anchor.Centre);
        panel.oldBestTimeElement = Row(
            Text("your_time"), panel.currentTimeResultValueText = Value(),
            panel.currentTimeResultDiffValueText = Value().Tinted(Theme.Danger),
            Text("best_time").Tinted(Theme.Muted), panel.oldBestTimeValueText = Value()).Aligned(Anchor.Centre);
        return Column(panel.newBestTimeElement, panel.oldBestTimeElement).Named("BestTime").With(panel).Hidden();
    }

    public static SceneObject[] Buttons(GameController game)
    {
        // The ad object is looked up at each click; while there is none, the click does nothing.
        game.showAdsForDoubleRewardButton =
            Button("double_reward", () => InterstitialLoad.obj?.ShowRewardedAdForDoubleReward(), Icons.Video).Hidden();
        game.doubleRewardText = Value().Tinted(Theme.Good).Aligned(Anchor.Centre).Hidden();
        game.nextTrackFinishPanelText = PrimaryButton("next_mission", game.missionController.NextMission, Icons.Right).Hidden()
            .Owner;
        game.skipTrackFinishPanelText = Button("skip_mission", game.missionController.NextMission, Icons.Right).Hidden().Owner;
        return [game.doubleRewardText.Owner, game.nextTrackFinishPanelText, game.showAdsForDoubleRewardButton.Owner];
    }
}
