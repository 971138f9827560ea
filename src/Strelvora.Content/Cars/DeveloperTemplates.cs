/*
 * Registers two builders with Resources, one for a drivable car and one for a target to crash
 * into. BuildCar takes the finished draft of a catalogue car, adds further components to its root,
 * and passes it through helpers that swap the damage model, add cameras and add on-screen
 * read-outs. These helpers look up components that the draft already carries, so they only work on
 * a complete draft. BuildTarget wraps a traffic sedan in a body and a collider and lets DamageRig
 * prepare its parts.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>
/// A car and a crash target that carry the vehicle components which the game itself does without. No catalogue lists them, so a
/// player never meets them; `tour developer` and the tests drive them.
/// </summary>
public static class DeveloperTemplates
{
    public const string Car = "developer", Target = "TrafficCars/developer";

    // A dial's needle starts at the lower left, and sweeps this many degrees.
    const float RestAngle = -135, Sweep = 270, DialSize = 120;

    public static void Register()
    {
        Resources.Register(carselector.TemplateFolder + Car, BuildCar);
        Resources.Register(Target, BuildTarget);
    }

    static SceneObject BuildCar()
    {
        CarDraft car = PlayerCarTemplates.Draft(CarCatalogue.Cars[1]);
        var dynamics = car.Root.Require<CarDynamics>();
        (dynamics.controller, dynamics.enableForceFeedback) = (CarDynamics.Controller.axis, true);
        car.Root.Add(new MouseCarController { Enabled = false });
        car.Root.Add(new BulletTime { Enabled = false });
        car.Root.Add<Arcader>();
        car.Root.Add<ForceFeedback>();
        car.Root.AddChild("Tank").Add<FuelTank>();
        UsePlainDeformers(car);
        AddCameraRig(car);
        AddReadouts(car);
        return car.Root;
    }

    static void UsePlainDeformers(CarDraft car)
    {
        CarParts parts = car.Model.Parts;
        // Goes first, so that the draft's own damage component does not work on the same panels as
        // the two added below. Those share the panels out: shell and bonnet to one, bumpers to the
        // other.
        car.Root.Require<VehicleDamageMain>().DestroyNow();
        car.Root.Add(new CarDamage { meshFilters = [parts.Shell.Require<MeshRenderer>(), parts.Bonnet.Require<MeshRenderer>()] });
        car.Root.Add(new CarDamage2
        {
            optionalMeshList = [parts.FrontBumper.Require<MeshRenderer>(), parts.RearBumper.Require<MeshRenderer>()],
            flares = [.. car.Root.Require<PlayerLight>().frontLenses.Select(flare => flare.Owner)],
            maxMoveDelta = 0.3f,
            impactDirManipulator = 0.5f,
        });
    }

    static void AddCameraRig(CarDraft car)
    {
        (_, CarModel model, SceneObject root) = car;
        root.AddChild(CarCamerasController.DriverPlace, model.Cabin.Eyes);
        root.AddChild(CarCamerasController.FirstPlace, model.Cabin.Cowl + Vector3.Up * 0.3f);
        root.AddChild(CarCamerasController.SecondPlace, model.Wheels[2].Center + new Vector3(-0.5f, 0.2f, 0));

        SceneObject rig = root.AddChild("Camera rig");
        rig.Add(new Camera { Near = 0.1f });
        rig.Add(new CarCameras { mtarget = root });
        rig.Add<CarCamerasController>();
    }

    static void AddReadouts(CarDraft car)
    {
        // The first label is for the drivetrain, which leaves four in texts[1..] for the wheels.
        Label[] texts =
            [.. Enumerable.Range(0, 5).Select(_ => Readout("", Theme.SmallText).Aligned(Anchor.TopLeft).Sized(230, 320))];
        car.Root.Add(new CarDebug { drivetrainText = texts[0], wheelTexts = texts[1..] });

        SceneObject dials = Row(Dial(out Needle revs), Dial(out Needle speed)).At(Anchor.BottomRight, Theme.Margin, Theme.Margin);
        car.Root.AddChild(Layer("Readouts", 0, Panel("Readings", Row([.. texts]))
            .At(Anchor.TopLeft, Theme.Wide, Theme.Wide), dials));
        // The revs scale ends at this drivetrain's own maxRPM instead of a fixed top, so RPMFactor
        // differs between engines: 2700 / 7500 would give 0.36. The speed needle turns one degree
        // per unit.
        car.Root.AddChild("Overlay dashboard").Add(new DashBoard
        {
            gaugeOverlay = dials.Add(new GaugeOverlay { tachoMeterNeedle = revs, speedoMeterNeedle = speed }),
            tachoMeterNeedleAngle = RestAngle,
            speedoMeterNeedleAngle = RestAngle,
            RPMFactor = 10 * Sweep / car.Root.Require<Drivetrain>().maxRPM,
            speedoMeterFactor = 1,
        });
    }

    static SceneObject Dial(out Needle needle)
    {
        SceneObject hand = Box("Needle", Shape(Theme.Accent, 2).At(Anchor.Top, 0, Theme.Gap).Sized(4, DialSize / 2));
        needle = hand.Add<Needle>();
        return Box("Dial", Shape(Theme.Glass, Round), hand).Sized(DialSize, DialSize);
    }

    static SceneObject BuildTarget()
    {
        TrafficModel model = TrafficModelBuilder.Build("sedan");
        var car = new SceneObject("Crash target");
        car.AddChild(model.Root);
        // Comes after the model is attached and before the rig is built. The rig's sprays and
        // inner meshes copy their parent's layer, while its debris boxes take Layers.Debris, which
        // a later pass over the whole tree would overwrite.
        car.SetLayerOfTree(Layers.TrafficCar);
        model.Lods[1].Active = model.Lods[2].Active = false;
        car.Add(new Body { Mass = 1200, Interpolate = true });
        car.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size });

        // Build changes the model itself, fitting shatter parts, loosenable panels and feelers.
        // The component it returns is not added to the car; its mesh and feeler arrays are handed
        // to VehicleDamageForTraffic instead.
        VehicleDamageMain rigged = new DamageRig(car, model.DamagedParts, model.Colliders[0]).Build();
        car.Add(new VehicleDamageForTraffic
        {
            deformMeshes = rigged.deformMeshes,
            displaceParts = rigged.displaceParts,
            destructableLod = model.Damaged,
            lodGroup = model.Lods[0],
        });
        return car;
    }
}
