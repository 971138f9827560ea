/*
 * Binds the shared indicator button to the left status and its own redraw flag.
 */
namespace Strelvora.Game;

public sealed class LeftIndicatorButton() : IndicatorButton(PlayerLight.IndicatingLeft)
{
    public static bool leftIndicatorUpdate;

    protected override ref bool NeedsUpdate => ref leftIndicatorUpdate;
}
