/*
 * Binds the shared indicator button to the right status and its own redraw flag.
 */
namespace Strelvora.Game;

public sealed class RightIndicatorButton() : IndicatorButton(PlayerLight.IndicatingRight)
{
    public static bool rightIndicatorUpdate;

    protected override ref bool NeedsUpdate => ref rightIndicatorUpdate;
}
