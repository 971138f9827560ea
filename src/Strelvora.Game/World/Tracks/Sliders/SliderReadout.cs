namespace Strelvora.Game;

/// <summary>On a slider: keeps a label reading what its position means.</summary>
public sealed class SliderReadout : Component
{
    public Label label = null!;
    public Func<float, string> describe = null!;

    float shown = float.NaN;

    protected override void OnAfterUpdate()
    {
        float value = Require<Slider>().Value;
        if (value != shown) label.Text = describe(shown = value);
    }
}
