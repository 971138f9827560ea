/*
 * Reports a checkpoint to its course, on entry or, where a stop is asked, once CheckParking
 * accepts the car.
 */
namespace Strelvora.Game;

public sealed class MissionCheckPointTrigger : MissionZone
{
    /// <summary>In this lap.</summary>
    public bool IsPassed { get; set; }

    protected override void OnDrivenThrough() => missionItem.Pass(this);

    protected override void OnInside(Body car)
    {
        if (CheckParking(car)) missionItem.Pass(this);
    }
}
