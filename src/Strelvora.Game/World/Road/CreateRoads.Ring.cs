/*
 * Builds the ring of road modules and wires its triggers, which then keep the road going without
 * this code. BuildRing fills the slots with template copies first and links them in a second pass,
 * because a link points to modules and triggers of other slots. Only the middle slot's two
 * triggers start active; one that fires arms the pair of the slot being entered.
 */
namespace Strelvora.Game;

public sealed partial class CreateRoads
{
    // How far inside the neighbouring module a trigger stands, so that a car on a seam cannot flip the ring to and fro.
    const float TriggerInset = 20;

    void BuildRing()
    {
        // An odd count leaves as many modules ahead as behind: 4 becomes 5, with slot 2 in the
        // middle.
        if (NumberOfRoads % 2 == 0) NumberOfRoads++;
        MiddleRoad = NumberOfRoads / 2;

        int[] modulesCreated = new int[RoadExample.Length];
        transition = new Transitions[NumberOfRoads];
        for (int slot = 0; slot < NumberOfRoads; slot++)
            transition[slot] = CreateModule(slot, PickTemplate(slot, modulesCreated));
        for (int slot = 0; slot < NumberOfRoads; slot++)
        {
            (_, SceneObject forward, SceneObject backward) = transition[slot];
            Link(forward.Require<road_new>(), slot, direction: 1, opposite: backward);
            Link(backward.Require<road_new>(), slot, direction: -1, opposite: forward);
        }

        foreach (SceneObject template in RoadExample) template.Destroy();
        RoadForwardTransitionExample.Destroy();
        RoadBackwardTransitionExample.Destroy();

        Transitions middle = transition[MiddleRoad];
        // CreateModule left crossroads in their car-absent state, and no trigger fires for the
        // module the car starts on.
        middle.RoadModule.Get<RoadModuleConditions>()?.Show(carIsOnModule: true);
        middle.RoadForwardTransition.Active = middle.RoadBackwardTransition.Active = true;
    }

    /// <summary>At random, except that the last slots go to templates that have not been used yet.</summary>
    SceneObject PickTemplate(int slot, int[] modulesCreated)
    {
        int pick = Rng.Shared.Range(0, RoadExample.Length);
        bool mustBeNew = slot >= NumberOfRoads - RoadExample.Length && modulesCreated[pick] > 0;
        // With 3 templates and 7 slots, slots 4 to 6 swap a repeated pick for an unused template,
        // so each appears at least once. Once none is unused, the search gives -1 and the random
        // pick stands.
        if (mustBeNew && Array.LastIndexOf(modulesCreated, 0) is >= 0 and var unused) pick = unused;
        modulesCreated[pick]++;
        return RoadExample[pick];
    }

    Transitions CreateModule(int slot, SceneObject template)
    {
        SceneObject module = template.Copy();
        (module.Name, module.Active) = ($"{slot + 1}", true);
        module.SetPose(new Vector3(0, 0, slot * RoadLenght), Quaternion.Identity);
        // For a length of 100 this is 70 from the centre. The next module's backward trigger then
        // stands 40 behind the forward one just crossed.
        float reach = RoadLenght / 2 + TriggerInset;
        var made = new Transitions(
            module, AddTrigger(RoadForwardTransitionExample, reach), AddTrigger(RoadBackwardTransitionExample, -reach));

        if (module.Get<RoadModuleConditions>() is { } crossroad)
        {
            crossroad.Show(carIsOnModule: false);
            horizontalSegments.Add(module);
        }
        module.SetParent(Owner);
        return made;

        SceneObject AddTrigger(SceneObject example, float z)
        {
            SceneObject trigger = example.Copy();
            (trigger.Name, trigger.Active) = ($"{example.Name}{slot + 1}", false);
            trigger.SetPose(new Vector3(0, 0, z), Quaternion.Identity);
            return module.AddChild(trigger);
        }
    }

    /// <summary>Tells a trigger which module it moves, and what it switches as the car leaves one slot for the next.</summary>
    void Link(road_new trigger, int slot, int direction, SceneObject opposite)
    {
        Transitions entered = transition[Maths.Wrap(slot + direction, NumberOfRoads)];
        // With five slots, the forward trigger of slot 2 moves slot 0 five lengths on, just beyond
        // slot 4, so slot 3 becomes the middle.
        trigger.ModuleChangeZ = transition[Maths.Wrap(slot - direction * MiddleRoad, NumberOfRoads)].RoadModule;
        trigger.zPositionAdd = direction * RoadLenght * NumberOfRoads;

        if (transition[slot].RoadModule.Get<RoadModuleConditions>() is { } left)
        {
            // The lists are swapped here, since leaving a crossroad undoes what entering it did.
            trigger.deactivate.AddRange(left.activateOnRoad);
            trigger.activate.AddRange(left.deactivateOnRoad);
        }
        if (entered.RoadModule.Get<RoadModuleConditions>() is { } reached)
        {
            trigger.activate.AddRange(reached.activateOnRoad);
            trigger.deactivate.AddRange(reached.deactivateOnRoad);
        }
        trigger.activate.AddRange([entered.RoadForwardTransition, entered.RoadBackwardTransition]);
        // The trigger itself is not listed, because MoveModule switches it off.
        trigger.deactivate.Add(opposite);
    }
}
