namespace Strelvora.Game;

/// <summary>Chooses the layout of a road piece, which then chooses its own details.</summary>
public sealed class RoadPrefabLogic : ModuleLogic
{
    protected override void Showing(SceneObject chosen) => chosen.Require<ModuleLogic>().enable = true;
}
