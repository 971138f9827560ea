namespace Strelvora.Game;

/// <summary>The root of a wheel set's template.</summary>
public sealed class CustomWheels : Component
{
    /// <summary>Sets are numbered from 1; 0 stands for a car's own wheels.</summary>
    public const int Count = 110;

    /// <summary>The size that the models are built for, in metres.</summary>
    public float radius = 0.35f, width = 0.285f;

    public Material[] rimMaterials = null!;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public SceneObject[] visuals = null!, calipers = null!;

    public static string PathOf(int set) => $"CustomWheels/CustomWheel{set - 1}";
}
