namespace Strelvora.Game;

/// <summary>On a one-way endless road: as the car enters a piece, lays the next one ahead and closes the way back.</summary>
public sealed class RoadTriggerLogic : Component, ITriggerListener
{
    public SceneObject prevRoad = null!, nextRoad = null!, nextRoadTrigger = null!;
    public SceneObject currentRoadStopLine = null!, nextRoadStopLine = null!;

    /// <summary>Metres from the previous piece to the next.</summary>
    public float moveDistance;

    public string CarTag = Tags.Player;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != CarTag) return;
        nextRoad.Position = Vector3.Forward * (prevRoad.Position.Z + moveDistance);
        nextRoadTrigger.Active = true;
        nextRoad.Require<RoadPrefabLogic>().enable = true;
        (nextRoadStopLine.Active, currentRoadStopLine.Active, Owner.Active) = (false, true, false);
    }
}
