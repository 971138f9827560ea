namespace Strelvora.Game;

/// <summary>One effect at a car's exhaust: smoke, backfire or nitro flame.</summary>
public sealed class ExhaustController : Component
{
    public static bool nitroExhaustActive;

    /// <summary>How thick the smoke is, 0 to 1.</summary>
    public static float exhaustIntensity;
}
