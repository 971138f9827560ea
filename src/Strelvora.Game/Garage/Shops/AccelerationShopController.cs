namespace Strelvora.Game;

/// <summary>The shop of nitro and slow motion.</summary>
public sealed class AccelerationShopController : Component
{
    public SceneObject noMoneyMenu = null!, shopMenu = null!;

    public void ShowNoMoney() => (shopMenu.Active, noMoneyMenu.Active) = (false, true);
}
