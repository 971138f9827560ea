/*
 * Builds the pause dialog, with the features' buttons between resume and restart, and makes it the
 * home of the scene's pause menu, whose root it returns.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

static class PauseScreen
{
    public static SceneObject Build(SceneDraft scene)
    {
        Label repaired = Text("car_repaired").Aligned(Anchor.Centre).Tinted(Theme.Good).Hidden();
        scene.Controller.carDamagedPauseText = repaired.Owner;
        scene.Pause.SetHome(Dialog("Home", "pause", onBack: null,
        [
            repaired,
            PrimaryButton("resume", Resume.ResumeGame, Icons.Play).AsBack().Out(out Button resume),
            .. scene.PauseButtons,
            Button("restart", Restart.RestartGame, Icons.Restart).Out(out Button restart),
            Button("main_menu", MainMenu.GoToMainMenu, Icons.Home),
            Button("quit", Quit.QuitGame, Icons.Power),
        ]).Out(out SceneObject home));
        // Resume has the first focus and also answers the back key, so both ways lead straight
        // back to the drive.
        home.Require<FocusScope>().First = resume;

        // A lent car is gone once the scene is loaded again.
        home.GetOrAdd<ActivateOnMode>().testDrive.deactivate = [restart.Owner];
        return scene.Pause.Root;
    }
}
