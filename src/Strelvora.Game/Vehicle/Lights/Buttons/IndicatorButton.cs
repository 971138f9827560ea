namespace Strelvora.Game;

/// <summary>Switches its own <see cref="PlayerLight.indicatorStatus"/> on in place of any other, or off again.</summary>
public abstract class IndicatorButton(int status) : LightButton
{
    protected override bool IsLit => PlayerLight.indicatorStatus == status;
    protected override Color LitColor => new(1, 0.92156863f, 0.015686275f);

    /// <summary>Sets the indicators, and has the three buttons show it.</summary>
    public static void Indicate(int status)
    {
        PlayerLight.indicatorStatus = status;
        LeftIndicatorButton.leftIndicatorUpdate = RightIndicatorButton.rightIndicatorUpdate = true;
        WarningIndicatorButton.warningIndicatorUpdate = true;
    }

    public override void OnClick() => Indicate(IsLit ? PlayerLight.IndicatorsOff : status);
}
