namespace Strelvora.Game;

/// <summary>The slider of one colour channel of one part of the selected car.</summary>
public sealed class rgbcarcolor : StoredSlider
{
    // The names of both are part of the stored keys.
    public enum RGB { r, g, b, a }

    public enum ColorType { car, wheel, windows, light }

    const float Step = 0.05f;

    public RGB rgb;
    public ColorType colorType;

    /// <summary>Which of the rim's materials.</summary>
    public int additionalMaterial;

    static CarPaint Paint => new(carselector.obj.SelectedEntry);

    protected override float Stored
    {
        get => Paint.Get(colorType, rgb, additionalMaterial);
        set
        {
            Slider.SetSilently(MathF.Round(value / Step) * Step);
            Paint.Set(colorType, rgb, additionalMaterial, Slider.Value);
            Repaint(carselector.obj);
        }
    }

    void Repaint(carselector garage)
    {
        if (colorType == ColorType.car) garage.SetStoredBodyColor();
        else if (colorType == ColorType.wheel) garage.SetNewWheelColor(custom: false);
        else if (colorType == ColorType.windows) garage.SetNewWindowsColor(custom: false);
        else garage.SetLightsColor();
    }
}
