/*
 * Records where one road module stands on every step, and on every 10th step whether its two sets
 * of conditional objects are active. Load puts the module back and applies the latest sample of
 * those states, so they can lag the drive by up to nine steps. A module without
 * RoadModuleConditions replays its position only.
 */
namespace Strelvora.Game;

public sealed partial class Recorder
{
    /// <summary>One module of the road ring.</summary>
    sealed class Modules(SceneObject module, int frames)
    {
        readonly RoadModuleConditions? roadModuleConditions = module.Get<RoadModuleConditions>();
        readonly ZeroedBuffer<Vector3> modulePositions = new(frames);
        readonly bool[] roadModuleConditionsActivateState = new bool[frames / 10];
        readonly bool[] roadModuleConditionsDeactivateState = new bool[frames / 10];

        public void Record(ReplayFrame at)
        {
            modulePositions[at.Main] = module.Position;
            if (!at.Samples10 || roadModuleConditions is not { } crossroad) return;
            // The first object speaks for its whole list, and Load sets them all alike. An empty
            // list gives false.
            roadModuleConditionsActivateState[at.Every10] = crossroad.activateOnRoad is [{ Active: true }, ..];
            roadModuleConditionsDeactivateState[at.Every10] = crossroad.deactivateOnRoad is [{ Active: true }, ..];
        }

        public void Load(ReplayFrame at)
        {
            module.Position = modulePositions[at.Main];
            if (roadModuleConditions is not { } crossroad) return;
            GameController.ChangeActiveStateOfObjects(crossroad.activateOnRoad, roadModuleConditionsActivateState[at.Every10]);
            GameController.ChangeActiveStateOfObjects(
                crossroad.deactivateOnRoad, roadModuleConditionsDeactivateState[at.Every10]);
        }
    }
}
