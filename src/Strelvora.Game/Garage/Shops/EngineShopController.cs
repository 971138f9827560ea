namespace Strelvora.Game;

/// <summary>Lists the selected car's stock engine and those that can replace it.</summary>
public sealed class EngineShopController : Component
{
    public enum Tab { Recommended, Petrol, Diesel, Electric, All }

    public SceneObject engineShopMainPanel = null!, noMoneyPanel = null!, adNotLoadedPanel = null!;
    public EngineShopItem engineContentItemExample = null!;
    public EngineShopAgreeWindow agreeWindow = null!;

    /// <summary>In the order of <see cref="Tab"/>.</summary>
    public Button[] tabButtons = [];

    readonly List<EngineShopItem> engineContentCreeatedItems = [];

    public Tab listType { get; private set; }

    /// <summary>Also rebuilds the car, so that it carries the engine that is stored.</summary>
    public void CreateEngineShopItems(Tab tab)
    {
        carselector garage = carselector.obj;
        garage.CreateSelectedCar();
        if (tab != listType) engineContentItemExample.Owner.GetAbove<ScrollView>()?.Position = 0;
        listType = tab;
        foreach (var (index, button) in tabButtons.Index()) button.Interactable = index != (int)tab;

        foreach (EngineShopItem row in engineContentCreeatedItems) row.Owner.DestroyNow();
        engineContentCreeatedItems.Clear();
        // The stock row gives the car as it is built now, with whatever engine and exhaust are fitted.
        Drivetrain fitted = garage.selectedGameCar.Require<Drivetrain>();
        AddRow().ShowStock(fitted);
        foreach (EngineType engine in garage.customEngines.Where(each => IsListed(each, fitted)).OrderBy(each => each.MaxPower))
            AddRow().Show(engine, garage.selectedGameCar);
    }

    /// <param name="id">0 for the stock engine.</param>
    public void Install(int id)
    {
        CarPrefs.Selected.InstalledEngine.Value = id;
        CreateEngineShopItems(listType);
    }

    public void Grant(int id)
    {
        CarPrefs.Selected.EngineBought(id).Value = 1;
        Install(id);
        SynchronizationManager.obj?.StartSyncronize(false);
    }

    public void ShowInPlaceOfList(SceneObject window) => (engineShopMainPanel.Active, window.Active) = (false, true);

    protected override void OnEnable() => CreateEngineShopItems(Tab.Recommended);

    bool IsListed(EngineType engine, Drivetrain fitted) => listType switch
    {
        Tab.Recommended => engine.MaxPower > fitted.maxPower && engine.MaxTorque > fitted.maxTorque,
        Tab.Petrol => engine.TypeOfFuel == EngineType.FuelType.Petrol,
        Tab.Diesel => engine.TypeOfFuel == EngineType.FuelType.Diesel,
        Tab.Electric => engine.TypeOfFuel == EngineType.FuelType.Electric,
        _ => true,
    };

    EngineShopItem AddRow()
    {
        SceneObject example = engineContentItemExample.Owner;
        engineContentCreeatedItems.Add(example.Spawn(example.Parent).Require<EngineShopItem>());
        return engineContentCreeatedItems[^1];
    }
}
