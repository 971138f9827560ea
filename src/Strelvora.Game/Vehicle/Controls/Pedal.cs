namespace Strelvora.Game;

/// <summary>A pedal: a button, or with pedal sliders a strip whose value is the height of the finger on it.</summary>
public abstract class Pedal : HeldControl
{
    public Slider slider = null!;

    /// <summary>A copy that shows the recorded pedal.</summary>
    public bool replayMode;

    protected abstract float Value { get; set; }

    /// <summary>The colour of the fill at full travel.</summary>
    protected abstract Color FullColor { get; }

    protected override void OnFirstFrame() => slider.Value = 0;

    protected override void OnPressed()
    {
        if (!replayMode) Value = GameController.sliderThrottleOfCar ? Show(Maths.Clamp01(TouchHeight)) : 1;
    }

    protected override void OnReleased()
    {
        if (!replayMode) Value = Show(0);
    }

    protected override void OnUpdate()
    {
        Get<KeyFinger>()?.slides = GameController.sliderThrottleOfCar;
        if (replayMode) Require<Button>().Interactable = Show(Value) == 1;

        // A held slider follows its finger. A held button gives nothing more: letting go of the nitro lifts the throttle
        // until the pedal is pressed again.
        else if (hasTouch && GameController.sliderThrottleOfCar) OnPressed();
    }

    float Show(float value)
    {
        slider.Value = value;
        slider.FillImage?.Color = Color.Lerp(Color.White, FullColor, value).WithAlpha(value * (2 - value));
        return value;
    }
}
