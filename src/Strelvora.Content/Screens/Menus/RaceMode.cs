/*
 * Adds the race to the mode screen. AddTo builds the course page and a mode card that selects the
 * mode and then opens that page. The labels for times, prizes and length go into the
 * CreateTrackTask on the controller's mini map, the same one that DriftMode uses.
 */
using static Strelvora.Content.CourseWidgets;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The way from the mode screen into a race: the course, the times to beat and their prizes.</summary>
static class RaceMode
{
    public static void AddTo(SceneDraft scene)
    {
        Action open = scene.Menu.Add(RacePage(scene, scene.Controller.trackMiniMap.Require<CreateTrackTask>()));
        Action select = SelectMode.SelectRaceTrackMode;
        Texture picture = Resources.Load<Texture>(CircuitPictures.Race);
        // MainMenuScreen finds this card by the name "mode_race", so the term has to stay the same
        // in both places.
        scene.ModeCards.Add(MainMenuScreen.ModeCard("mode_race", Icons.Flag, picture, select + open).Owner);
    }

    static SceneObject RacePage(SceneDraft scene, CreateTrackTask task)
    {
        Button start = PrimaryButton("start", scene.Controller.StartGameFromPrefs, Icons.Play).Sized(0, 56);
        SceneObject details = Column(
            Heading("course_targets"),
            Target(Cup.Gold, out task.menuTimeTaskLableGold, out task.menuTaskPrizeLableGold),
            Target(Cup.Silver, out task.menuTimeTaskLableSilver, out task.menuTaskPrizeLableSilver),
            Target(Cup.Bronze, out task.menuTimeTaskLableBronze, out task.menuTaskPrizeLableBronze),
            Spacer(),
            OptionRow("course_length", Value().Out(out Label length)),
            TrackOptions.TimeRow(inGame: false),
            Spacer(),
            Button("new_course", task.ChangeTrack, Icons.Restart),
            start).Sized(520, 520);
        // Keeps the labels that are already there, such as the one on the drift card, whichever
        // mode is added first.
        task.trackLengthText = [.. task.trackLengthText, length];

        SceneObject page = Page("RaceCourse", "mode_race", scene.Menu.Back,
            Row(Panel("Course", Row(Map(520), details).Gap(Theme.Margin))).Aligned(Anchor.Centre));
        page.Require<FocusScope>().First = start;
        return page.With(new CoursePage { alwaysShowsCourse = true });
    }
}
