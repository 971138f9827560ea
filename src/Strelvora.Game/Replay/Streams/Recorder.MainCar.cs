/*
 * Keeps the player's car in rings and drives it from them during a replay. Record writes one entry
 * per step, with slower values only on the steps that sample them, and Load puts the same values
 * back into the body, drivetrain, controller and the static light and pedal fields. BeginReplay
 * must run before the first Load and EndReplay after the last, since Load overwrites the live
 * state that they save and restore. Place, at the end, also serves the traffic cars.
 */
namespace Strelvora.Game;

public sealed partial class Recorder
{
    /// <summary>The player's car: its motion, its controls and its lights.</summary>
    public sealed class MainCar(SceneObject car, int frames)
    {
        // A longer move from one step to the next is an origin shift.
        const float LongestStep = 50;

        /// <summary>
        /// Kept in full floats: a Half has 11 significant bits, so between 512 and 1024 m it could
        /// only tell places 0.5 m apart.
        /// </summary>
        public readonly ZeroedBuffer<Vector3> positions = new(frames);

        readonly ZeroedBuffer<Vector3> eulerAngles = new(frames);
        readonly ZeroedBuffer<HalfVector3> velocity = new(frames), angularVelocity = new(frames);
        readonly ZeroedBuffer<Half> steer = new(frames), gear = new(frames), throttleValue = new(frames);
        readonly bool[] highBeamLight = new bool[frames], nitro = new bool[frames];
        /// <summary>
        /// The shorter rings need the sparse indices: main step 19 is entry 9 here and entry 1 in a
        /// ring of every 10th step.
        /// </summary>
        readonly Half[] brakeValue = new Half[frames / 2];
        readonly bool[] handbrakePress = new bool[frames / 2];
        readonly bool[] steerindicatorStatus = new bool[frames / 10], nightLight = new bool[frames / 10];

        readonly Body carRB = car.Require<Body>();
        readonly Drivetrain carDrivetrain = car.Require<Drivetrain>();
        readonly MobileCarController controller = car.Require<MobileCarController>();

        // What the rings cannot give back when the replay ends.
        int interruptedGear, interruptedIndicators;
        bool interruptedHeadlights;
        float[] interruptedWheelSpins = [];

        Wheel[] Wheels => car.Require<Axles>().allWheels;

        public void Record(ReplayFrame at)
        {
            (positions[at.Main], eulerAngles[at.Main]) = (car.Position, car.Angles);
            velocity[at.Main] = HalfVector3.FromVector3(carRB.Velocity);
            angularVelocity[at.Main] = HalfVector3.FromVector3(carRB.AngularVelocity);
            steer[at.Main] = HalfVector3.ToHalf(controller.steer);
            gear[at.Main] = HalfVector3.ToHalf(carDrivetrain.gear);
            throttleValue[at.Main] = HalfVector3.ToHalf(MobileCarController.throttleValue);
            (highBeamLight[at.Main], nitro[at.Main]) = (PlayerLight.highBeamLight, carDrivetrain.nitro);
            if (at.Samples2)
            {
                brakeValue[at.Every2] = HalfVector3.ToHalf(MobileCarController.brakeValue);
                handbrakePress[at.Every2] = controller.handbrakegui;
            }
            if (at.Samples10)
            {
                // Only the hazard lights are kept; a turn signal is stored as false and replays as
                // off.
                steerindicatorStatus[at.Every10] = PlayerLight.indicatorStatus == PlayerLight.Hazard;
                nightLight[at.Every10] = PlayerLight.nightLight;
            }
        }

        public void Load(ReplayFrame at, bool forced)
        {
            // Must come before Place, as it measures from where the car still stands. A seek that
            // moves the car more than 50 m clears the marks too.
            if (Vector3.Distance(car.Position, positions[at.Main]) > LongestStep) ClearSkidmarks();
            Place(carRB, positions[at.Main], Quaternion.FromAngles(eulerAngles[at.Main]), forced);
            (carRB.Velocity, carRB.AngularVelocity) = (velocity[at.Main].ToVector3(), angularVelocity[at.Main].ToVector3());
            LoadControls(at, forced);
            LoadLights(at);
            if (!forced) return;

            // After a jump the wheels have no earlier step to roll on from, so their spin is taken
            // from the velocity loaded above.
            foreach (Wheel wheel in Wheels) wheel.SetWheelRotationByVelocity(carRB.Velocity);
            // Sets the gear directly on a jump, where LoadControls leaves it alone; in steady
            // playback LoadControls shifts instead.
            carDrivetrain.JumpToGear((int)gear[at.Main]);
        }

        public void BeginReplay()
        {
            (interruptedGear, interruptedIndicators) = (carDrivetrain.IntendedGear, PlayerLight.indicatorStatus);
            interruptedHeadlights = PlayerLight.nightLight;
            // Spread into a new array at once, so the spins are those from before the first load.
            interruptedWheelSpins = [.. Wheels.Select(wheel => wheel.angularVelocity)];
            car.Get<VehicleDamageMain>()?.Repair();
            // Keeps collisions during playback from damaging the car; EndReplay allows damage
            // again.
            car.Get<VehicleDamageMain>()?.disableDamage = true;
            ClearSkidmarks();
        }

        /// <summary>Hands the car back. No finger is on the recorded controls, so nothing else would release them.</summary>
        public void EndReplay()
        {
            car.Get<VehicleDamageMain>()?.disableDamage = false;
            MobileCarController.throttleValue = MobileCarController.brakeValue = controller.steer = 0;
            carDrivetrain.nitro = false;
            carDrivetrain.JumpToGear(interruptedGear);
            // Pairs wheels with spins by position, so allWheels must keep its order during the
            // replay.
            foreach ((Wheel wheel, float spin) in Wheels.Zip(interruptedWheelSpins)) wheel.angularVelocity = spin;
            PlayerLight.indicatorStatus = interruptedIndicators;
            // Raised only when the lights differ from those before the replay. Assigning it in
            // both cases also drops a request left by the last Load.
            PlayerLight.changeLight = PlayerLight.nightLight != interruptedHeadlights;
            if (PlayerLight.highBeamLight) car.GetBelow<PlayerLight>()?.DisableHighBeam();
        }

        public void ClearSkidmarks() => car.Require<CarDynamics>().skidmarks?.ResetSkidmarks();

        void LoadControls(ReplayFrame at, bool forced)
        {
            controller.steer = (float)steer[at.Main];
            // The comparison keeps Shift from being called on each step of the same gear.
            if (!forced && carDrivetrain.gear != (int)gear[at.Main]) carDrivetrain.Shift((int)gear[at.Main], false);
            MobileCarController.throttleValue = (float)throttleValue[at.Main];
            MobileCarController.brakeValue = (float)brakeValue[at.Every2];
            // A jump releases the handbrake. The final load is a jump, and EndReplay relies on
            // that, as it does not clear the handbrake itself.
            controller.handbrakegui = !forced && handbrakePress[at.Every2];
            carDrivetrain.nitro = nitro[at.Main];
        }

        void LoadLights(ReplayFrame at)
        {
            PlayerLight.indicatorStatus = steerindicatorStatus[at.Every10] ? PlayerLight.Hazard : 0;
            PlayerLight.changeLight = nightLight[at.Every10] != PlayerLight.nightLight;
            // High beams are switched by calls, so they are made only when the recorded state
            // differs from the current one.
            if (highBeamLight[at.Main] == PlayerLight.highBeamLight) return;
            PlayerLight? lights = car.GetBelow<PlayerLight>();
            if (highBeamLight[at.Main]) lights?.EnableHighBeam();
            else lights?.DisableHighBeam();
        }
    }

    /// <summary>A jump must not be drawn as travel; any other step is.</summary>
    static void Place(Body body, Vector3 position, Quaternion rotation, bool jump)
    {
        // Traffic also passes true for a kinematic body in steady playback, and then moves it on
        // by its velocity.
        if (jump) body.Teleport(position, rotation);
        else body.Owner.SetPose(position, rotation);
    }
}
