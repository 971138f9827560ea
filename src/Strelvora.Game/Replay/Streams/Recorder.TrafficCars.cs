namespace Strelvora.Game;

public sealed partial class Recorder
{
    /// <summary>One traffic car.</summary>
    public abstract class TrafficCars(int frames)
    {
        public readonly ZeroedBuffer<Vector3> trafficCarsPosition = new(frames);

        readonly ZeroedBuffer<HalfVector3> trafficCarsVelocity = new(frames);
        readonly bool[] crashStatus = new bool[frames];
        readonly ZeroedBuffer<Vector3> trafficBodyEulerAngles = new(frames / 2);
        readonly ZeroedBuffer<HalfVector3> trafficCarsAngularVelocity = new(frames / 2);
        readonly Half[] trafficCarColor = new Half[frames / 10];

        public abstract Body Body { get; }

        protected abstract ColorRandom? Paint { get; }

        /// <summary>Setting it wrecks or repairs the car.</summary>
        protected abstract bool Crashed { get; set; }

        /// <summary>In the step that is about to run.</summary>
        protected virtual Vector3 Velocity => Body.Velocity;

        /// <param name="lead">Game seconds since the last frame.</param>
        public void Record(ReplayFrame at, float lead)
        {
            Body body = Body;
            trafficCarsPosition[at.Main] = body.Kinematic ? body.Owner.Position + Velocity * lead : body.Owner.Position;
            crashStatus[at.Main] = Crashed;
            trafficCarsVelocity[at.Main] = HalfVector3.FromVector3(Velocity);
            if (at.Samples2)
            {
                trafficBodyEulerAngles[at.Every2] = body.Owner.Angles;
                if (!body.Kinematic) trafficCarsAngularVelocity[at.Every2] = HalfVector3.FromVector3(body.AngularVelocity);
            }
            if (at.Samples10) trafficCarColor[at.Every10] = HalfVector3.ToHalf(Paint?.randomColor ?? 0);
        }

        public void Load(ReplayFrame at, bool forced, bool shown)
        {
            // In playback a car is wrecked by being hit again. It is repaired out of sight, or when it was at the time.
            if (forced) Crashed = crashStatus[at.Main];
            else if (!crashStatus[at.Main] && (!shown || crashStatus[at.Main - 1])) Crashed = false;

            Body.Owner.Active = shown;
            if (!shown) return;
            LoadMotion(at, forced);
            if (Paint is not { } paint || paint.randomColor == (int)trafficCarColor[at.Every10]) return;
            paint.randomColor = (int)trafficCarColor[at.Every10];
            paint.Action();
        }

        /// <summary>The car has just been put somewhere else in time.</summary>
        protected abstract void Settle();

        /// <summary>A car may brake at once within a step, which only the next entry tells.</summary>
        Vector3 VelocityAfter(ReplayFrame at) => trafficCarsVelocity[(at.Main + 1) % trafficCarsVelocity.Length].ToVector3();

        void LoadMotion(ReplayFrame at, bool forced)
        {
            // Between two samples of its rotation a free body is left to turn on, or a spinning wreck would judder.
            Body body = Body;
            bool turnsOn = !forced && !body.Kinematic && at.Main % 2 == 0;
            Quaternion rotation = turnsOn ? body.Owner.Rotation : Quaternion.FromAngles(trafficBodyEulerAngles[at.Every2]);
            Place(body, trafficCarsPosition[at.Main], rotation, forced || body.Kinematic);
            if (forced) Settle();

            // A car that is simply put in place is otherwise moved by frames; in playback it has only the steps,
            // and must travel through each as the free bodies do, or it would be drawn a step behind them.
            body.Interpolate = !forced || !body.Kinematic;
            if (body.Kinematic && !forced) body.Owner.Position += VelocityAfter(at) * Time.Step;
            if (body.Kinematic) return;
            body.Velocity = trafficCarsVelocity[at.Main].ToVector3();
            body.AngularVelocity = trafficCarsAngularVelocity[at.Every2].ToVector3();
        }
    }
}
