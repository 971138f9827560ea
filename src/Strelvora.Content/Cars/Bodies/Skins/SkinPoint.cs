namespace Strelvora.Content;

/// <param name="Place">Where on its dome the point lies: 0 to 3 round the plan from the nose to the tail, 0 to 1 up.</param>
readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector2 Place)
{
    public SkinPoint Towards(SkinPoint other, float t) => new(
        Vector3.Lerp(Position, other.Position, t), Vector3.Lerp(Normal, other.Normal, t), Vector2.Lerp(Place, other.Place, t));
}
