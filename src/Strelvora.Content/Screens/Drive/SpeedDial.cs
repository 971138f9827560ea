/*
 * Builds the speed dial and adds it to the readouts. Two arcs of the same shape lie on each other,
 * a groove and the revs above it; CurrentSpeedUI is given the revs arc and the speed label, while
 * the unit and the gear have components of their own.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The dial at the foot of the screen: revs around its rim, speed and gear inside.</summary>
public static class SpeedDial
{
    const float Size = 124;
    const float Sweep = 270;

    public static void AddTo(SceneDraft scene) => scene.Readouts.Add(Build());

    public static SceneObject Build()
    {
        Image revs = Arc(Theme.Ink);
        Label speed = Readout("0", 40).Named("Speed").Sized(Size - 30, 44).At(Anchor.Centre, 0, 8);
        Label unit = Note("kmh").Sized(Size - 40, 18).At(Anchor.Centre, 0, -20).With(new SpeedUnitLabel());
        Label gear = Readout("N", 24).Named("Gear").Sized(40, 28).At(Anchor.Bottom, 0, 5).With(new GearMonitor());
        speed.Alignment = unit.Alignment = gear.Alignment = Anchor.Centre;

        return Box("SpeedDial", Shape(Theme.Glass, Size).Filling(), Arc(Theme.Groove), revs, speed, unit, gear)
            .Sized(Size, Size).At(Anchor.Bottom, 0, Theme.Gap).KeepingDirection()
            .With(new CurrentSpeedUI { carSpeedText = speed, indicator = revs });
    }

    static Image Arc(Color color)
    {
        // The arc runs from -135 to +135 degrees, which leaves 90 degrees open. Both arcs must
        // come from here, or the revs would not cover their groove.
        Image arc = Rim(color, Size, 6).Filling(6);
        (arc.FillMode, arc.FillStartAngle, arc.FillSweep) = (FillMode.Radial, -Sweep / 2, Sweep);
        return arc;
    }
}
