namespace Strelvora.Content;

/// <summary>One record of cars.json: everything that makes a player's car, besides the shape of its body.</summary>
public sealed record CarSpec
{
    /// <summary>Its entry in the showroom.</summary>
    public required carselector.MenuCars Catalogue { get; init; }

    /// <summary>The name of its shape in <see cref="CarBuilder"/>.</summary>
    public required string Body { get; init; }

    public required Color Upholstery { get; init; }

    /// <summary>In kg.</summary>
    public required float Mass { get; init; }

    /// <summary>The share of the weight that rests on the front axle.</summary>
    public required float FrontWeight { get; init; }

    /// <summary>Of the centre of mass, in metres above the road. Much above the hubs, the car weaves at top speed.</summary>
    public required float CentreHeight { get; init; }

    /// <summary>How much harder to turn than an evenly filled box. More makes a slide slower, and easier to hold.</summary>
    public required float Inertia { get; init; }

    /// <summary>The drag coefficient.</summary>
    public required float Drag { get; init; }

    /// <summary>The lift coefficient times the area, in m², of what presses the car down at speed.</summary>
    public float Downforce { get; init; }

    /// <summary>As it stands in the garage. In a drive the player's setting decides.</summary>
    public required Drivetrain.Transmissions Drive { get; init; }

    public required CarDynamics.Tires FrontTires { get; init; }
    public required CarDynamics.Tires RearTires { get; init; }

    /// <summary>The bounces a second of the body on its springs: 1.5 is soft and 2.2 is hard.</summary>
    public required float RideFrequency { get; init; }

    /// <summary>In metres. The garage takes up to 0.1 off it, and what is left must carry the car.</summary>
    public required float SuspensionTravel { get; init; }

    /// <summary>In degrees.</summary>
    public required float SteeringLock { get; init; }

    /// <summary>The seconds that each m/s of speed adds to a key's way to full lock; more is calmer.</summary>
    public required float SteeringWeight { get; init; }

    /// <summary>The deceleration, in g, that the brakes ask of the tyres.</summary>
    public required float Braking { get; init; }

    /// <summary>The seconds that the gearbox takes.</summary>
    public required float ShiftTime { get; init; }

    public required EngineType Engine { get; init; }

    public string Name => Catalogue.gameCarResourcesName;
}
