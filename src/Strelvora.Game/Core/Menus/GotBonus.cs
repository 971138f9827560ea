/*
 * Offers the points once at least one drive has been counted, until the stored flag says they were
 * taken. Taking them sets that flag and closes the menu.
 */
namespace Strelvora.Game;

/// <summary>The one-time bonus.</summary>
public sealed class GotBonus : Component
{
    public const int Bonus = 20_000;

    public SceneObject getBonusMenu = null!;

    public void GotBonusCoins()
    {
        ProgressPrefs.BonusTaken.Value = 1;
        GameController.CollectPoints(Bonus);
        getBonusMenu.Active = false;
    }

    protected override void OnEnable() =>
        getBonusMenu.Active = ProgressPrefs.BonusTaken.Value == 0 && ProgressPrefs.Drives.Value > 0;
}
