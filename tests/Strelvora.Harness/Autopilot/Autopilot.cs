namespace Strelvora.Harness;

/// <summary>Drives along a route with nothing but the four arrow keys.</summary>
public sealed class Autopilot(IRoute route)
{
    const float Wheelbase = 2.6f;

    // Radians of steering for each rad/s by which the car turns too slowly.
    const float YawGain = 0.12f;

    // In m/s: how much too fast is coasted off instead of braked, and what counts as standing.
    const float CoastingMargin = 1.5f;
    const float Standing = 0.3f;

    // Degrees of slide beyond which a driver lifts off until the tail comes back into line.
    const float Sliding = 15;

    public static void LetGo()
    {
        Steer(0);
        Pedals(up: false, down: false);
    }

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Drive()
    {
        var car = new CarView(GameController.obj.car);
        Waypoint goal = route.Next(car);
        SteerFor(car, goal.Point, forwards: goal.Speed > 0);
        HoldSpeed(car.Speed, goal.Speed, car.Drift > Sliding);
    }

    /// <summary>
    /// Follows the arc through the point; one behind a car that goes forwards is turned towards at full lock. A key turns the
    /// wheel on; without one it centres itself.
    /// </summary>
    static void SteerFor(CarView car, Vector3 point, bool forwards)
    {
        Vector3 ahead = car.Car.DirectionToLocal(point - car.Position).WithY(0);
        if (forwards && ahead.Z < 0)
        {
            Steer(ahead.X < 0 ? -1 : 1);
            return;
        }
        float curvature = 2 * ahead.X / MathF.Max(ahead.LengthSquared(), 1);
        float missingYaw = (curvature * car.Speed - car.YawRate) * Maths.Sign(car.Speed);
        float degrees = (MathF.Atan(curvature * Wheelbase) + missingYaw * YawGain) * Maths.RadToDeg;

        float wanted = degrees / car.Car.Require<Axles>().frontAxle.maxSteeringAngle;
        float lacking = wanted - GameController.obj.mobilecarcontroller.steering;
        Steer(lacking * wanted > 0 && MathF.Abs(wanted) > 0.002f ? MathF.Sign(wanted) : 0);
    }

    static void HoldSpeed(float speed, float wanted, bool sliding)
    {
        if (wanted >= 0)
        {
            Pedals(up: speed < wanted && !sliding, down: speed > Standing && (wanted == 0 || speed > wanted + CoastingMargin));
            return;
        }

        // The brake selects reverse when it is pressed afresh at a standstill, and then is the throttle.
        Drivetrain gearbox = GameController.obj.drivetrainScript;
        bool tapping = gearbox.gear >= gearbox.neutral && speed < Standing;
        Pedals(up: false, down: tapping ? Time.RealNow % 0.4 < 0.2 : speed > wanted);
    }

    static void Steer(int direction)
    {
        InputFeed.Set(Key.Left, direction < 0);
        InputFeed.Set(Key.Right, direction > 0);
    }

    static void Pedals(bool up, bool down)
    {
        InputFeed.Set(Key.Up, up);
        InputFeed.Set(Key.Down, down);
    }
}
