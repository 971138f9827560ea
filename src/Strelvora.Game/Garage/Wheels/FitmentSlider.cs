namespace Strelvora.Game;

/// <summary>Sets one measure of one axle of the selected car.</summary>
public abstract class FitmentSlider : StoredSlider
{
    public AxleSide wheelSide;

    protected AxleFitment Fitment => CarPrefs.Selected.Fitment(wheelSide);

    /// <summary>The position that leaves the car as it was made.</summary>
    protected abstract float Stock { get; }

    public void ResetValue() => Slider.SetSilently(Stored = Stock);
}
