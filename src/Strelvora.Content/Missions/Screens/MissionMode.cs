/*
 * Sets up mission mode: the controller that holds the missions, the page that lists them and the
 * mode screen's card that opens it. AddTo converts the two catalogue lists, gives the controller a
 * hidden card as its template, and builds the page around that same template and the hint note, so
 * the controller has to exist first. The two tabs and the mode card all end in the local function
 * Show, which sets the tabs and has the controller make the buttons for one mission type.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The way from the mode screen into the driving school and the career.</summary>
static class MissionMode
{
    const int Columns = 4;
    const float CardHeight = 152;

    public static void AddTo(SceneDraft scene)
    {
        MissionController missions = scene.Controller.missionController = scene.Add("Missions").Add(new MissionController
        {
            drivingSchoolMissions = [.. MissionCatalogue.School.Select(MissionCatalogue.ToMission)],
            careerMissions = [.. MissionCatalogue.Career.Select(MissionCatalogue.ToMission)],
            missionButtonExample = MissionCard().Hidden(),
            moreComingSoonElement = Note("missions_unlock_hint").Sized(0, 20).Owner,
        });
        scene.Dialogs.Add(scene.Controller.hintAndTutorialsParent = Box("Instructions"));

        Button school = Choice("missions_school", icon: Icons.Cone), career = Choice("missions_career", icon: Icons.Flag);
        school.Clicked += () => Show(MissionProgress.DrivingSchool);
        career.Clicked += () => Show(MissionProgress.Career);
        missions.missionList = Page("MissionList", "mode_missions", scene.Menu.Back,
            Tabs(school, career), Scroll(Grid(Columns, missions.missionButtonExample)).Grow(), missions.moreComingSoonElement);

        Action open = scene.Menu.Add(missions.missionList);
        // The card borrows the track picture of the last school mission, so that list must not be
        // empty and its last entry must have a picture.
        Texture picture = missions.drivingSchoolMissions[^1].ui.trackImage!;
        // The joined delegates run in order: the page opens first, then Show fills it. The type is
        // read at the click, so the list returns to the one last recorded.
        Button card =
            MainMenuScreen.ModeCard("mode_missions", Icons.Target, picture, open + (() => Show(MissionProgress.ShownType.Value)));
        scene.ModeCards.Add(card.With(new SetMode { mode = GameModes.Missions }).Owner);

        void Show(int type)
        {
            // The tab of the list on show is the one that can't be pressed. For DrivingSchool the
            // inner assignment gives school false and career true; any other type gives the
            // reverse.
            career.Interactable = !(school.Interactable = type != MissionProgress.DrivingSchool);
            missions.CreateButtonsByMissionType(type);
        }
    }

    static SceneObject MissionCard()
    {
        // Made before its widgets, so that each can be stored in it as it is built. The click
        // handler and the final With must use this same instance.
        var card = new MissionButtonExample();
        SceneObject picture = Cover(new Texture(16, 9)).Grow();
        card.missionImage = PictureOf(picture);
        card.lockImage = Box("Lock", Shape(Theme.Scrim, 0).Filling(), Glyph(Icons.Lock, 34).At(Anchor.Centre)).Filling();
        SceneObject goals = Chip("Goals",
            card.timeIcon = Goal(Icons.Stopwatch), card.distanceIcon = Goal(Icons.Road), card.parkingIcon = Goal(Icons.Parking),
            card.driftIcon = Goal(Icons.Drift), card.overtakesIcon = Goal(Icons.Car), card.checkpointsIcon = Goal(Icons.Pin),
            Glyph(Icons.Coin, 18).Tinted(Theme.Accent), card.missionRewardText = Readout("0", Theme.SmallText))
            .Gap(6).Pad(Theme.Gap, Theme.Tight).At(Anchor.BottomRight, Theme.Tight, Theme.Tight);

        return Card("Mission", card.OnClick,
            picture.Holding(card.lockImage, goals),
            Row(card.missionNumberText = Value().Tinted(Theme.Accent), card.missionNameText = Text("mode_missions").Grow())
                .Pad(Theme.Tight, 0))
            .Pad(Theme.Gap).Gap(Theme.Tight).Sized(0, CardHeight).With(card).Owner;

        static SceneObject Goal(Icon icon) => Glyph(icon, 18).Owner;
    }
}
