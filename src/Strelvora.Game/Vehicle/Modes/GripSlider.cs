/*
 * Snaps the slider to the nearest grip step and puts the value into one factor of the panel's
 * pending choices, picked by gripType. The car gets it only when the panel applies those choices.
 * On enabling, slider and label return to the stored factor.
 */
namespace Strelvora.Game;

/// <summary>One of the four grip sliders of the driving-modes panel.</summary>
public sealed class GripSlider : Component
{
    public enum GripType { FrontSide, FrontForward, RearSide, RearForward }

    public GripType gripType;
    public Slider slider = null!;
    public Label? textForValue;
    public ChangePhysicsMode changePhysicsMode = null!;

    public void ChangeValue()
    {
        // For example 0.83 is 16.6 steps, which rounds to 17 and gives 0.85. The outer rounding
        // trims the float error of the multiplication.
        float snapped = MathF.Round(MathF.Round(slider.Value / GripPrefs.Step) * GripPrefs.Step, 2);
        float value = Maths.Clamp(snapped, GripPrefs.Least, GripPrefs.Most);
        // Starts from the pending grip, so that unapplied changes of the other three sliders
        // survive.
        Grip pending = changePhysicsMode.Pending.GripModifiers;
        changePhysicsMode.ChangeGrip(gripType switch
        {
            GripType.FrontSide => pending with { FrontSide = value },
            GripType.FrontForward => pending with { FrontForward = value },
            GripType.RearSide => pending with { RearSide = value },
            _ => pending with { RearForward = value },
        });
        textForValue?.Format($"{snapped:F2}");
    }

    protected override void OnEnable()
    {
        Grip stored = GripPrefs.Modifiers;
        float value = gripType switch
        {
            GripType.FrontSide => stored.FrontSide,
            GripType.FrontForward => stored.FrontForward,
            GripType.RearSide => stored.RearSide,
            _ => stored.RearForward,
        };
        slider.SetSilently(value);
        textForValue?.Format($"{value:F2}");
    }
}
