/*
 * Fits a car with its furniture, instruments, steering wheel, driver and a separate pair of arms,
 * then lists for CameraDependent which of them each camera shows. Add needs the
 * PlayerCarReferences and PlayerLight components, so it must run after the steps that add them,
 * and it fills in some of their fields. Arms sets up the hands that hold the wheel, and Place puts
 * named, pitched objects into the cockpit.
 */
namespace Strelvora.Content;

/// <summary>
/// The inside of the car, with its driver: in full for the seat views and the garage, and coarse for the chase view.
/// </summary>
static class CockpitStep
{
    public static void Add(CarDraft car)
    {
        var layout = new CockpitLayout(car.Model.Cabin);
        var references = car.Root.Require<PlayerCarReferences>();
        SceneObject cockpit = car.Root.AddChild("Cockpit");

        var lights = car.Root.Require<PlayerLight>();
        // One material is shared by the light controller, the fine furniture and the instruments,
        // so that all of them light up together.
        Material backlight = lights.speedometerMaterial = CockpitMaterials.Backlight();
        SceneObject furniture = cockpit.AddChild(new Furniture(layout, car.Spec.Upholstery, fine: true, backlight).Build());
        SceneObject coarseFurniture = cockpit.AddChild(new Furniture(layout, car.Spec.Upholstery, fine: false).Build());
        furniture.AddChild(Instruments.Build(layout, references.dashboard.Add<DashBoard>(), lights, backlight));

        // The tilt sits on the column, so the wheel below it can turn about its own axis. Both
        // rims hang under the wheel and turn with it.
        SceneObject wheel = Place(cockpit, "SteeringColumn", layout.Wheel, CockpitLayout.WheelTilt).AddChild("SteeringWheel");
        SceneObject rim = wheel.AddChild(SteeringWheelModel.Build(fine: true));
        SceneObject coarseRim = wheel.AddChild(SteeringWheelModel.Build(fine: false));

        SceneObject driver = references.characterSpawnPosition = Place(cockpit, "DriverSeat", layout.Hips, -layout.Recline);
        SceneObject arms = Place(cockpit, "Arms", layout.Hips, -layout.Recline);
        references.hands = arms.AddChild(Arms(cockpit, layout, wheel.Add(new SteeringWheel { invertRotation = true })));

        cockpit.Add(new CameraDependent
        {
            gameObjectsForExternalCamera = [coarseFurniture, coarseRim, driver],
            gameObjectsForInteriorCamera = [furniture, rim, arms],
            gameObjectsForBothCamera = [furniture, rim, driver],
        });
        // What stays active matches the list for both cameras: fine furniture, fine rim and the
        // full driver.
        coarseFurniture.Active = coarseRim.Active = arms.Active = false;
        // Comes last because it covers the tree as it stands; an object added afterwards would
        // miss the layer.
        CockpitMaterials.Unshadowing(cockpit).SetLayerOfTree(Layers.PlayerCar);
    }

    static SceneObject Arms(SceneObject cockpit, CockpitLayout layout, SteeringWheel wheel)
    {
        const float FootPitch = -50, ReclineForLongArms = 22;
        hands arms = DriverTemplate.Arms();
        arms.steeringWheel = wheel;
        (arms.left, arms.right) =
            (SteeringWheelModel.Targets(wheel.Owner, side: -1), SteeringWheelModel.Targets(wheel.Owner, side: 1));
        arms.leftFootTargetCharacter = Place(cockpit, "LeftFoot", layout.Pedal - Vector3.Right * 0.26f, FootPitch);
        arms.rightFootTargetCharacter = Place(cockpit, "RightFoot", layout.Pedal, FootPitch);
        // Only a recline above 22 degrees selects the long arms; exactly 22 does not. The choice
        // is stored first because the next line passes it on.
        arms.handsLength = layout.Recline > ReclineForLongArms ? hands.HandsLength.Long : hands.HandsLength.LittleLong;
        arms.anim.SetArmLength(arms.handsLength);
        return arms.Owner;
    }

    static SceneObject Place(SceneObject cockpit, string name, Vector3 position, float pitch) =>
        cockpit.AddChild(new SceneObject(name) { LocalPosition = position, LocalAngles = new(pitch, 0, 0) });
}
