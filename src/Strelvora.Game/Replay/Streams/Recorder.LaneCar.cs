/*
 * Lets TrafficCars record and replay a car that is driven by a trafic script, by supplying its
 * body, paint, crash state and velocity, and by resetting its signals after a jump.
 */
namespace Strelvora.Game;

public sealed partial class Recorder
{
    sealed class LaneCar(trafic traficScript, int frames) : TrafficCars(frames)
    {
        public override Body Body => traficScript.carRigidBody;

        protected override ColorRandom? Paint => traficScript.colorRandomScript;

        protected override bool Crashed
        {
            get => traficScript.crash;
            set
            {
                // Load can assign the same value step after step; only a change may wreck or
                // repair.
                if (value == Crashed) return;
                if (value) Body.Require<TrafficCrash>().MakeCrashed();
                else traficScript.Repair();
                traficScript.crash = value;
            }
        }

        protected override Vector3 Velocity => Crashed ? Body.Velocity : traficScript.LaneVelocity;

        protected override void Settle()
        {
            traficScript.TurnSignalsLeftOff(force: false);
            traficScript.TurnSignalsRightOff(force: false);
            traficScript.StopSignalOff(force: false);
            traficScript.CheckDistanceForRigidBodyState();
        }
    }
}
