/*
 * Lets TrafficCars record and replay a car that is driven by TrafficAICar. Velocity is not
 * overridden, so it comes from the body, whether the car is intact or wrecked.
 */
namespace Strelvora.Game;

public sealed partial class Recorder
{
    sealed class WaypointCar(SceneObject car, int frames) : TrafficCars(frames)
    {
        readonly TrafficAICar traficAIScript = car.Require<TrafficAICar>();

        public override Body Body => traficAIScript.rigidbodyTraffic;

        protected override ColorRandom? Paint => traficAIScript.colorRandom;

        protected override bool Crashed
        {
            get => traficAIScript.trafficCrash.crashed;
            set
            {
                // Repeated assignments of the same state must not repair or wreck the car again.
                if (value == Crashed) return;
                if (value) traficAIScript.trafficCrash.MakeCrashed();
                else traficAIScript.Repair();
            }
        }

        protected override void Settle()
        {
            traficAIScript.TurnSignalsLeftOff();
            traficAIScript.TurnSignalsRightOff();
            traficAIScript.StopSignalOff();
        }
    }
}
