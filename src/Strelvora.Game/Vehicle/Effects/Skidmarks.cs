namespace Strelvora.Game;

/// <summary>The marks that a car's tyres leave on the road.</summary>
public sealed class Skidmarks : Component
{
    /// <summary>In metres. Each wheel sets it before it adds a mark.</summary>
    public float markWidth = 0.275f;

    /// <returns>The number to pass as <paramref name="lastIndex"/> for the strip's next section; -1 if none was added.</returns>
    public int AddSkidMark(Vector3 point, Vector3 normal, float intensity, int lastIndex, MyPhysicMaterial.TypeUV typeUv) => -1;
}
