namespace Strelvora.Game;

/// <summary>Reddens the barrier on the side to which its object has strayed from a road along z.</summary>
public sealed class DistanceToObject : Component
{
    const float WarnsBeyond = 17, MetresToFullRed = 255;

    public Material barier_left = null!, barier_right = null!;

    protected override void OnUpdate()
    {
        barier_right.Color = Warning(Owner.Position.X);
        barier_left.Color = Warning(-Owner.Position.X);
    }

    static Color Warning(float outwards) => new(1, 0, 0, outwards > WarnsBeyond ? outwards / MetresToFullRed : 0);
}
