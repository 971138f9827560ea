/*
 * Records one car for each engine sound, the first in the catalogue that has it, and saves the
 * whole drive as one file named after the sound. Each recording lasts 17 s: 2.5 of start and idle,
 * 9 of throttle, 2.5 of lift and 3 of skid.
 */
using System.Runtime.InteropServices;

namespace Strelvora.Tools;

/// <summary>
/// Records each kind of engine through one drive: start, idle, full throttle through the gears, lift, and a skid.
/// </summary>
sealed class EnginesTour : ITourScript
{
    public void Play(Tour tour)
    {
        foreach (CarSpec car in CarCatalogue.Cars.DistinctBy(car => car.Engine.EngineSound))
        {
            using var ground = new ProvingGround(car.Name, Prepare, withSound: true);
            List<float> sound = [];
            ground.Drivetrain.startEngine = true;
            sound.AddRange(ground.Listen(2.5f));
            ground.Press(throttle: 1);
            sound.AddRange(ground.Listen(9));
            // Without arguments this lets go of the throttle.
            ground.Press();
            sound.AddRange(ground.Listen(2.5f));
            ground.Press(steer: 1, handbrake: true);
            sound.AddRange(ground.Listen(3));
            // The span looks straight into the list's own array, so nothing may be added to the
            // list while it is saved.
            tour.Save(CollectionsMarshal.AsSpan(sound), car.Engine.EngineSound);
        }
    }

    static void Prepare(SceneObject car)
    {
        // The engine is kept off until the recording begins, or its start would not be heard.
        car.Require<Drivetrain>().startEngine = false;
        if (car.Require<Drivetrain>().maxPower > 500) EngineSoundBinder.Of(car).InstallSportExhaust();
    }
}
