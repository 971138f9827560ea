namespace Strelvora.Game;

/// <summary>On a slider of the garage: shows a stored value when it appears, and stores each move at once.</summary>
public abstract class StoredSlider : Component
{
    protected Slider Slider => Require<Slider>();

    /// <summary>As the slider shows it. Writing also brings the car in line.</summary>
    protected abstract float Stored { get; set; }

    public virtual void InitSliderValues() => Slider.SetSilently(Stored);

    protected override void OnCreate() => Slider.Changed += value => Stored = value;

    protected override void OnEnable() => InitSliderValues();
}
