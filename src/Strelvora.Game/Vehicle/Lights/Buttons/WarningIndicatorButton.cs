/*
 * Binds the shared indicator button to the hazard status, lit red instead of yellow.
 */
namespace Strelvora.Game;

public sealed class WarningIndicatorButton() : IndicatorButton(PlayerLight.Hazard)
{
    public static bool warningIndicatorUpdate;

    protected override Color LitColor => Color.Red;
    protected override ref bool NeedsUpdate => ref warningIndicatorUpdate;
}
