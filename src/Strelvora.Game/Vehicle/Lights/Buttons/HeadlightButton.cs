/*
 * A click only raises PlayerLight.changeLight; PlayerLight toggles the headlights after the update
 * and raises headlighUpdate to recolour this button.
 */
namespace Strelvora.Game;

public sealed class HeadlightButton : LightButton
{
    public static bool headlighUpdate;

    protected override bool IsLit => PlayerLight.nightLight;
    protected override Color LitColor => new(0, 1, 0);
    protected override ref bool NeedsUpdate => ref headlighUpdate;

    public override void OnClick() => PlayerLight.changeLight = true;
}
