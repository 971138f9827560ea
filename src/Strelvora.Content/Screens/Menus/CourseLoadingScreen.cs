using static Strelvora.Content.CourseWidgets;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>
/// Shows a generated course growing on its map, beside its conditions and the times to beat. Its way back leaves for the
/// main menu.
/// </summary>
static class CourseLoadingScreen
{
    // Over the menus, and under the dialogs: one that was hidden here would still be open when the race clock starts.
    const int SortOrder = 28;
    const float Side = 500;

    public static SceneObject Build(SetPointsCustomPath course)
    {
        var progress = new TestTrackCreateProgress();
        Button start = PrimaryButton("start_course", progress.StartGame, Icons.Play).Sized(0, 56).Hidden();
        SceneObject building = Column(
            Row(Text("course_building").Grow(), Value().Out(out progress.loadingProgressText)),
            Bar().Out(out progress.loadingProgressBar)).Sized(0, 56);
        course.timeTask = Column(
            Heading("course_targets"),
            Target(Cup.Gold, out course.menuLoadingTimeTaskLableGold, out course.menuLoadingTaskPrizeLableGold),
            Target(Cup.Silver, out course.menuLoadingTimeTaskLableSilver, out course.menuLoadingTaskPrizeLableSilver),
            Target(Cup.Bronze, out course.menuLoadingTimeTaskLableBronze, out course.menuLoadingTaskPrizeLableBronze))
            .Pad(0, Theme.Wide);
        SceneObject details = Column(
            Heading("track_options"),
            Fact(Icons.Road, "course_length", out course.menuLoadingTrackLength),
            Fact(Icons.Clock, "time_of_day", out course.menuLoadingTrackTime),
            Fact(Icons.Cloud, "course_weather", out course.menuLoadingTrackWeather),
            course.timeTask,
            Spacer(),
            building,
            start).Sized(440, Side);

        Image backdrop = Scrim().Tinted(Color.Hex(0x1a2231));
        backdrop.Gradient = Color.Grey(0.35f);
        Button back = IconButton("Back", Icons.Back, MainMenu.GoToMainMenu).AsBack();
        SceneObject screen = Layer("CourseLoading", SortOrder,
            Box("Screen", backdrop, back.At(Anchor.TopLeft, Theme.Margin, Theme.Margin),
                Panel("Course", Row(Map(Side), details).Gap(Theme.Margin)).At(Anchor.Centre))
                .With(new FocusScope { First = start }));
        progress.enableAfterPreLoadingComplete = [start.Owner];
        progress.disableAftePrerLoadingComplete = [building];
        progress.disableAfterLoadingComplete = [screen];
        return screen.With(progress);
    }
}
