/*
 * Fills one row of the list with an engine's figures and decides which of its buttons show.
 * EngineShopController spawns the row and calls ShowStock or Show once, and both end in ShowOffer.
 * A null engine marks the stock row, whose id is 0 and which counts as owned. Clicks go back to
 * the controller, whose Install and Grant rebuild the list and destroy this row.
 */
namespace Strelvora.Game;

/// <summary>One row of the engine shop.</summary>
public sealed class EngineShopItem : Component
{
    const int Stock = 0;

    public EngineShopController engineShopController = null!;
    public Label engineName = null!, enginePower = null!, engineTorque = null!, maxSpeed = null!, enginePrice = null!;
    public SceneObject petrolElement = null!, dieselElement = null!, electricElement = null!;
    public SceneObject buyButton = null!, getEngineByAdButton = null!, installButton = null!, installedText = null!;

    /// <summary>None in the stock engine's row.</summary>
    EngineType? engine;

    int id => engine?.EngineId ?? Stock;
    bool IsOwned => id == Stock || CarPrefs.Selected.EngineBought(id).Value != 0;

    /// <summary>
    /// Leaves engine null, which is what makes id and IsOwned treat the row as stock.
    /// </summary>
    public void ShowStock(Drivetrain fitted)
    {
        engineName.Term = "default_engine";
        ShowFigures(fitted.electric, fitted.maxPower, fitted.maxPowerRPM, fitted.maxTorque, fitted.maxTorqueRPM);
        // An electric engine shows its own stated top speed; others get an estimate from gearing,
        // power and air drag.
        maxSpeed.Text =
            TopSpeed.Text(fitted.electric ? fitted.maxSpeed : Estimate(fitted.Owner, TopSpeed.Geared(fitted), fitted.maxPower));
        ShowOffer();
    }

    public void Show(EngineType offered, SceneObject car)
    {
        // Assigned before ShowOffer, which reads it through id and IsOwned.
        engine = offered;
        bool electric = engine.TypeOfFuel == EngineType.FuelType.Electric;
        engineName.Text = engine.EngineName;
        enginePrice.Text = Prices.Tag(engine.Price);
        ShowFigures(electric, engine.MaxPower, engine.MaxPowerRPM, engine.MaxTorque, engine.MaxTorqueRPM);
        float geared = TopSpeed.Geared(car, engine.MaxRPM, engine.GearRatios, engine.FinalDriveRation, TopSpeed.SwappedEngine);
        maxSpeed.Text = TopSpeed.Text(electric ? engine.MaxSpeed : Estimate(car, geared, engine.MaxPower));
        ShowOffer();
    }

    /// <summary>Fits an engine that is owned, and offers one that is not.</summary>
    public void InstallEngine()
    {
        EngineShopController shop = engineShopController;
        // The stock row stops at this branch because it is owned, so engine is not null in the two
        // below.
        if (IsOwned) shop.Install(id);
        else if (Points.Balance < engine!.Price) shop.ShowInPlaceOfList(shop.noMoneyPanel);
        else shop.agreeWindow.CreateWindow(engine);
    }

    /// <summary>
    /// Copies the shop and the id into locals, so the reward callback does not depend on a row that
    /// a list rebuild may have destroyed by then.
    /// </summary>
    public void WatchAdAndGetEngine()
    {
        (EngineShopController shop, int offered) = (engineShopController, id);
        // Comparing with true also sends a missing InterstitialLoad to the panel, since the call
        // then yields null.
        if (InterstitialLoad.obj?.TryShowRewardedAd(() => shop.Grant(offered), "Engine") != true)
            shop.ShowInPlaceOfList(shop.adNotLoadedPanel);
    }

    /// <summary>Gives the garage's car this row's engine until it is next rebuilt.</summary>
    public void RunDynoTestWithEngine() => carselector.obj.CreateDynoCar(engine);

    /// <summary>To ten km/h.</summary>
    static float Estimate(SceneObject car, float geared, float power) =>
        MathF.Round(0.1f * TopSpeed.AgainstAir(car, geared, power)) * 10;

    /// <summary>
    /// Engine speeds are left out for electric engines.
    /// </summary>
    void ShowFigures(bool electric, float power, float powerRPM, float torque, float torqueRPM)
    {
        enginePower.Text = electric ? Units.Power(power) : Units.At(Units.Power(power), powerRPM);
        engineTorque.Text = electric ? Units.Torque(torque) : Units.At(Units.Torque(torque), torqueRPM);
    }

    void ShowOffer()
    {
        // With a null engine all three comparisons are false, so the stock row shows no fuel mark.
        petrolElement.Active = engine?.TypeOfFuel == EngineType.FuelType.Petrol;
        dieselElement.Active = engine?.TypeOfFuel == EngineType.FuelType.Diesel;
        electricElement.Active = engine?.TypeOfFuel == EngineType.FuelType.Electric;

        bool installed = CarPrefs.Selected.InstalledEngine.Value == id;
        installedText.Active = installed;
        installButton.Active = !installed && IsOwned;
        // Price, purchase and ad appear together, and only for an engine neither installed nor
        // owned.
        buyButton.Active = getEngineByAdButton.Active = enginePrice.Owner.Active = !installed && !IsOwned;
        Owner.Name = $"Engine{id}";
        Owner.Active = true;
    }
}
