namespace Strelvora.Content;

/// <summary>
/// What all modules of the endless roads share: they are straight, level and centred on the origin, and any two fit together.
/// </summary>
public static class RoadModule
{
    public const float Length = 200;

    /// <summary>The middle of the road, in the player's direction.</summary>
    public static readonly Centreline Forward = new(Vector3.Forward * -Length / 2, Vector3.Forward * Length / 2);

    public static readonly Centreline Backward = Forward.Reversed();

    /// <summary>What is built to the right of each of them lines both sides of the road.</summary>
    public static readonly Centreline[] BothWays = [Forward, Backward];

    /// <summary>
    /// 1 in the middle of a module, easing to 0 at its ends, where its land has to meet that of any other module.
    /// </summary>
    public static float Inner(float z, float ease = 70) => Maths.SmoothStep(Length / 2, Length / 2 - ease, MathF.Abs(z));

    /// <summary>
    /// One module for each design, named after it. Each <paramref name="seed"/> gives every design another look.
    /// </summary>
    public static SceneObject[] Build(Climate climate, int seed, params Action<Site>[] designs) =>
    [
        .. designs.Select((design, index) =>
        {
            var site = new Site(design.Method.Name, climate, seed: seed * designs.Length + index);
            design(site);
            return site.Build();
        }),
    ];
}
