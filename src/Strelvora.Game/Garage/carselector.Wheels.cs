/*
 * Swaps the shown car's wheels for a numbered set and applies the stored rim size, width, offset
 * and suspension travel. SetWheels is the centre: it goes back to the car's own wheels, fits a set
 * over them if one is asked for, then paints and sizes the result. RememberOwnWheels must have run
 * for this car beforehand, while its own wheels were still on. Arrays of four parts follow the
 * order of Corners.
 */
namespace Strelvora.Game;

// Wheel sets and their fitment.
public sealed partial class carselector
{
    // Metres for the whole travel of the width and offset sliders.
    const float WidthRange = 0.07f, OffsetRange = 0.1f;

    /// <summary>The counter, such as "12/110".</summary>
    public Label wheelsName = null!;

    /// <summary>The car's own parts, which stay on it, hidden, while a set is fitted.</summary>
    (SceneObject Model, SceneObject Caliper, Vector3 Size)[] originalWheels = [];

    /// <summary>
    /// The rims that SetNewWheelColor paints, where a material's index also picks its stored
    /// colour. RestoreOwnWheels and FitSet replace the array, so painting has to follow them.
    /// </summary>
    Material[] currentWheelMaterials = [];

    /// <summary>Front left, front right, rear left, rear right.</summary>
    Wheel[] Corners
    {
        get
        {
            Axles axles = selectedGameCar.Require<Axles>();
            return
                [axles.frontAxle.leftWheel!, axles.frontAxle.rightWheel!, axles.rearAxle.leftWheel!, axles.rearAxle.rightWheel!];
        }
    }

    public float LargestRimSize => Corners[0].model!.Require<CustomTireHeight>().LargestSize;

    /// <summary>From 109 it comes back to the own wheels: the last set is reached backwards from them.</summary>
    public void NextWheel() => StepWheels(shown => shown + 1 < CustomWheels.Count ? shown + 1 : 0);

    public void PrevWheel() => StepWheels(shown => shown == 0 ? CustomWheels.Count : shown - 1);

    /// <param name="wheelsId">0, or a number that no set has, fits the car's own wheels.</param>
    /// <param name="custom">A mission's car, which takes nothing that is stored.</param>
    public void SetWheels(int wheelsId, bool custom)
    {
        if (wheelsId is < 0 or > CustomWheels.Count) wheelsId = 0;
        wheelsName.Text = $"{wheelsId}/{CustomWheels.Count}";
        // Going back first destroys the previous set. Without it, FitSet would only hide that set,
        // and one more would pile up under the wheel at each step.
        RestoreOwnWheels();
        if (wheelsId > 0) FitSet(Resources.Template(CustomWheels.PathOf(wheelsId)).Require<CustomWheels>());

        SetNewWheelColor(custom);
        SetNewWindowsColor(custom);
        if (custom) return;
        SetWheelSize();
        SetWheelsWidth();
        (rimsColorController.indexCount, rimsColorController.currentIndex) = (currentWheelMaterials.Length, 0);
        rimsColorController.CreateButtonsAndSetupSliders();
        SetLightsColor();
    }

    public void SetWheelSize()
    {
        foreach (var (corner, wheel) in Corners.Index())
            wheel.model!.Require<CustomTireHeight>().ChangeHeight(FitmentOf(corner).RimSize.Value);
    }

    public void SetWheelsWidth()
    {
        foreach (var (corner, wheel) in Corners.Index())
        {
            AxleFitment stored = FitmentOf(corner);
            // Only the distance from the default counts: a slider 0.2 above it adds 0.014 m, and
            // one left at the default keeps the original width.
            wheel.width = wheel.originalWidth + (stored.Width.Value - stored.Width.Default) * WidthRange;
            wheel.model!.LocalScale = wheel.originalWheelSize * new Vector3(wheel.width / wheel.originalWidth, 1, 1);

            float outwards = (stored.Offset.Value - stored.Offset.Default) * OffsetRange;
            // The sign of X points away from the car's middle, so one positive offset moves left
            // and right wheels apart. Starting from initialWheelPos keeps repeated calls from
            // adding up.
            wheel.customWheelPos = wheel.initialWheelPos + Vector3.Right * Maths.Sign(wheel.initialWheelPos.X) * outwards;
            wheel.Owner.LocalPosition = wheel.Owner.LocalPosition.WithX(wheel.customWheelPos.X);
        }
    }

    public void SetSuspensionTravel()
    {
        Axles axles = selectedGameCar.Require<Axles>();
        axles.frontAxle.suspensionTravelOffset = ShownPrefs.Fitment(AxleSide.Front).SuspensionTravel.Value;
        axles.rearAxle.suspensionTravelOffset = ShownPrefs.Fitment(AxleSide.Rear).SuspensionTravel.Value;
        axles.updateWheelsParams = true;
    }

    /// <summary>
    /// Relies on Corners listing the front wheels first: 0 and 1 are front, 2 and 3 rear.
    /// </summary>
    AxleFitment FitmentOf(int corner) => ShownPrefs.Fitment(corner < 2 ? AxleSide.Front : AxleSide.Rear);

    void StepWheels(Func<int, int> next)
    {
        IntPref stored = ShownPrefs.WheelSet;
        // A stored number outside 0 to Count is taken as 0 before stepping, so the next set after
        // it is 1.
        stored.Value = next(stored.Value is >= 0 and <= CustomWheels.Count ? stored.Value : 0);
        SetWheels(stored.Value, custom: false);
    }

    void RememberOwnWheels() =>
        originalWheels = [.. Corners.Select(wheel => (wheel.model!, wheel.caliperModel!, wheel.originalWheelSize))];

    void RestoreOwnWheels()
    {
        currentWheelMaterials = References.wheelsRimMaterials;
        foreach (var (wheel, own) in Corners.Zip(originalWheels))
        {
            // A wheel that still has its own model needs nothing; going on would destroy the very
            // part that is to be kept.
            if (wheel.model == own.Model) continue;
            TakePlaceOf(wheel.model!, own.Model).DestroyNow();
            TakePlaceOf(wheel.caliperModel!, own.Caliper).DestroyNow();
            (wheel.model, wheel.caliperModel, wheel.originalWheelSize) = own;
        }
    }

    void FitSet(CustomWheels set)
    {
        currentWheelMaterials = set.rimMaterials;
        foreach (var (corner, wheel) in Corners.Index())
        {
            SceneObject visual = set.visuals[corner].Copy(), caliper = set.calipers[corner].Copy();
            // A wheel of radius 0.35 and a set of radius 0.28 give 1.25 for height and depth. The
            // width has its own ratio, so a set fits the tyre's size in both.
            float scale = wheel.radius / set.radius;
            // SetWheelsWidth multiplies originalWheelSize by the width ratio, so it must hold the
            // set's scale from here on, until RestoreOwnWheels brings back the car's own.
            visual.LocalScale = caliper.LocalScale = wheel.originalWheelSize = new(wheel.originalWidth / set.width, scale, scale);
            CustomTireHeight tire = visual.Require<CustomTireHeight>();
            (tire.rimRadius, tire.separateRadius) = (tire.rimRadius * scale, tire.separateRadius * scale);

            TakePlaceOf(wheel.model!, wheel.Owner.AddChild(visual));
            TakePlaceOf(wheel.caliperModel!, wheel.Owner.AddChild(caliper));
            (wheel.model, wheel.caliperModel) = (visual, caliper);
        }
    }

    /// <summary>Shows a part where another was, and returns that one, hidden.</summary>
    static SceneObject TakePlaceOf(SceneObject old, SceneObject part)
    {
        (part.LocalPosition, part.LocalRotation) = (old.LocalPosition, old.LocalRotation);
        part.SetLayerOfTree(old.Layer);
        (old.Active, part.Active) = (false, true);
        return old;
    }
}
