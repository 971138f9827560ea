namespace Strelvora.Content;

/// <summary>
/// What places are made of. A car's surface table gives each kind of ground its grip; the friction here is for bodywork.
/// </summary>
public static class Surfaces
{
    public static readonly SurfaceMaterial Asphalt = new() { Name = "Asphalt" };
    public static readonly SurfaceMaterial Grass = new() { Name = "Grass", Friction = 0.5f };
    public static readonly SurfaceMaterial Sand = new() { Name = "Sand", Friction = 0.7f };
    public static readonly SurfaceMaterial Offroad = new() { Name = "Offroad", Friction = 0.65f };
    public static readonly SurfaceMaterial Snow = new() { Name = "Snow", Friction = 0.3f };

    /// <summary>Rails and walls let a car slide along instead of spinning it round.</summary>
    public static readonly SurfaceMaterial Barrier = new() { Name = "Barrier", Friction = 0.05f, Slippery = true };
}
