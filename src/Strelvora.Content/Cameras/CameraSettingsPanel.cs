/*
 * Builds the pause menu page that tunes the exterior and interior cameras. AddTo makes one
 * scrolling list of sliders per tab, sets them between a header and a reset button, and registers
 * the page with the pause menu, which hands back the action that opens it. Group and RowOf turn
 * CameraTunable entries into rows, and SliderWithValue attaches to each row a CameraSettings
 * component that responds when its slider moves.
 */
using static Strelvora.Content.UiKit;
using static Strelvora.Game.CarCameraScript;
using static Strelvora.Game.DriverCamera;

namespace Strelvora.Content;

/// <summary>The pause menu's camera settings. They keep to the left edge, so that each change is seen in the view.</summary>
static class CameraSettingsPanel
{
    const float Width = 420, FastestPreview = 400;

    public static void AddTo(SceneDraft scene, ChangeCamera cameras)
    {
        // The page keeps the same two row objects that are placed in the panel below, so its tab
        // handlers can act on the lists on screen. Its tab fields are filled later, by the Out
        // calls.
        var page = new CameraSettingsPage { cameras = cameras, exteriorRows = ChaseRows(), interiorRows = SeatRows() };
        var reset = new CameraSettingsReset();
        SceneObject panel = Panel("Panel",
            Header("camera_settings", scene.Pause.Back),
            Tabs(Choice("camera_chase", page.ShowExterior).Out(out page.exteriorTab),
                Choice("camera_seat", page.ShowInterior).Out(out page.interiorTab)),
            Column(SliderWithValue("camera_preview_speed", Slider(0, FastestPreview), null)).Pad(Theme.Gap, 0),
            Divider(),
            page.exteriorRows,
            page.interiorRows,
            Button("camera_reset", reset.SetDefault, Icons.Restart)).Pad(Theme.Wide).With(reset);

        SceneObject edge = Column(panel.Grow()).Pad(Theme.Wide).Spanning(Anchor.BottomLeft, Anchor.TopLeft).Sized(Width);
        // The pivot is on the same side as the anchors, so the strip's width runs inwards from the
        // left edge of the screen.
        edge.Require<UiRect>().Pivot = Anchor.Left;
        // Adding the page comes first, because the pause button needs the action that this
        // returns.
        Action open = scene.Pause.Add(Menu("CameraSettings", edge).With(page));
        scene.PauseButtons.Add(Button("camera_settings", open, Icons.Camera).Owner);
    }

    static SceneObject ChaseRows() => Scroll(Column(
        Group("camera_lens", static_ExteriorMinFOV, static_ExteriorMaxFOV, static_ExteriorDynamicFOVValue,
            static_ExteriorDistanceFOVCompensationValue),
        Group("camera_following", static_ExteriorFollow, static_ExteriorDriftReduceFollow, static_ExteriorVelocityAddFollow),
        Group("camera_cornering", static_ExteriorSideForceRotation, static_ExteriorSlipRotation, static_ExteriorSideForceSmooth,
            static_ExteriorSideForceSecondSmooth, static_ExteriorGyroFollow),
        Group("camera_accelerating", static_ExteriorDistanceByAcceleration, static_ExteriorHeightByAcceleration,
            static_ExteriorAccelerationForceSmooth, static_ExteriorGearShiftModificator),
        Group("camera_braking", static_ExteriorDistanceByBrake, static_ExteriorHeightByBrake, static_ExteriorBrakeForceSmooth))
        .Gap(Theme.Wide));

    /// <summary>
    /// This list starts hidden and the chase list does not, so the exterior rows are the ones seen
    /// first.
    /// </summary>
    static SceneObject SeatRows() => Scroll(Column(
        Group("camera_lens", static_InteriorMinFOV, static_InteriorMaxFOV, static_InteriorDynamicFOVValue,
            static_InteriorViewFOVCompensationValue),
        Group("camera_looking", static_DriverViewDriftLookValue, static_DriverViewSteerLookValue,
            static_DriverViewSteerLookSmoothValue, static_DriverViewCriticalSteerLookValue,
            static_DriverViewCriticalSteerLookSmoothValue),
        Group("camera_cornering", static_InteriorViewSideForceValue, static_InteriorViewSideForceSmoothValue,
            static_InteriorViewSideForceSecondSmoothValue))
        .Gap(Theme.Wide)).Hidden();

    static SceneObject Group(string term, params CameraTunable[] tunables) => Column([Heading(term), .. tunables.Select(RowOf)]);

    /// <summary>
    /// The key gives the row both its text term and its object name, and the slider's range comes
    /// from the tunable's own limits.
    /// </summary>
    static SceneObject RowOf(CameraTunable tunable) =>
        SliderWithValue("camera_" + tunable.Key, Slider(tunable.Min, tunable.Max), tunable);

    /// <summary>
    /// A null tunable makes a row that belongs to no camera setting, as the preview speed does.
    /// </summary>
    static SceneObject SliderWithValue(string term, Slider slider, CameraTunable? tunable)
    {
        var row = new CameraSettings { slider = slider, cameraSettingsType = tunable };
        row.textForValue = Value().Tinted(Theme.Muted);
        // The value passed by the event is ignored, because the row already holds the slider.
        slider.Changed += _ => row.ChangeValue();
        return Column(Row(Text(term).Grow(), row.textForValue), slider).Gap(0).Named(term).With(row);
    }
}
