/*
 * Carries progress between the preferences and a GameSaveStruct. BuildCurrentSave gathers the
 * values and ApplySaveToPrefs puts the same ones back, so a new field belongs in both. Either way
 * EnsureValidState sizes the arrays by the selector's lists of cars and engines, which lets the
 * loops index without checks. A sync asks IsSaveTooNew before it applies anything.
 */
namespace Strelvora.Game;

// Between the preferences and the save record.
public sealed partial class SynchronizationManager
{
    static readonly IntPref testTrack1 = new("testtrack1"), testTrack2 = new("testtrack2");

    /// <summary>
    /// Without a selector or its list this is 0, and a record sized by it has no cars.
    /// </summary>
    public int GetCarCount() => carSelector?.menuCars?.Length ?? 0;

    public int GetEngineCount() => carSelector?.customEngines?.Length ?? 0;

    /// <summary>
    /// One higher version number is enough; equal ones pass, and null counts as not too new.
    /// </summary>
    public bool IsSaveTooNew(GameSaveStruct? save) =>
        save is not null && (save.saveFormatVersion > Serialization.CurrentSaveFormatVersion || save.appVersion > appVersion);

    public GameSaveStruct BuildCurrentSave()
    {
        // Car ids start at 0, so they serve as array indexes unchanged.
        CarPrefs[] cars = [.. Enumerable.Range(0, GetCarCount()).Select(id => new CarPrefs(id))];
        var save = new GameSaveStruct
        {
            bonusstatus = ProgressPrefs.BonusTaken.Value,
            dodadidedovu_record = Points.Balance,
            nitro = CarPrefs.NitroForAll.Value,
            slowmotion = CarPrefs.SlowMotionForAll.Value,
            cars = [.. cars.Select(car => car.Status.Value)],
            carsInfo = [.. cars.Select(ReadPurchases)],
            selectedcar = CarPrefs.SelectedId.Value,
            testtrack1 = testTrack1.Value,
            testtrack2 = testTrack2.Value,
            appVersion = appVersion,
            saveFormatVersion = Serialization.CurrentSaveFormatVersion,
        };
        // Also lifts each nitro level to at least 1 when nitro is 1, and turns a selected car out
        // of range into 0.
        save.EnsureValidState(GetCarCount(), GetEngineCount());
        ServicePrefs.DebugLog("BuildCurrentSave Complete");
        return save;
    }

    public void ApplySaveToPrefs(GameSaveStruct save)
    {
        // Must come first: it fills the nulls and sets the lengths that the loop below takes for
        // granted.
        save.EnsureValidState(GetCarCount(), GetEngineCount());
        ProgressPrefs.BonusTaken.Value = save.bonusstatus;
        Points.Balance = save.dodadidedovu_record;
        CarPrefs.NitroForAll.Value = save.nitro;
        CarPrefs.SlowMotionForAll.Value = save.slowmotion;
        for (int id = 0; id < GetCarCount(); id++) WriteCar(new CarPrefs(id), save.cars![id], save.carsInfo![id]!);
        CarPrefs.SelectedId.Value = save.selectedcar;
        (testTrack1.Value, testTrack2.Value) = (save.testtrack1, save.testtrack2);
        // Comes after the last change, so the one call covers them all.
        Preferences.Save();
        ServicePrefs.DebugLog("ApplySaveToPrefs Complete");
    }

    static void WriteCar(CarPrefs car, int status, CarsInfo purchases)
    {
        car.Status.Value = status;
        // Index 0 holds engine 1, hence the step of one.
        foreach ((int index, int bought) in purchases.enginesBoughted!.Index()) car.EngineBought(index + 1).Value = bought;
        car.SportExhaustBought.Value = purchases.sportExhaustBoughted;
        car.SlowMotion.Value = purchases.slowMotionBoughted;
        car.NitroLevel.Value = purchases.nitroLevel;
    }

    /// <summary>
    /// The reverse of WriteCar: with three engines, ids 1, 2 and 3 land at indexes 0, 1 and 2.
    /// </summary>
    CarsInfo ReadPurchases(CarPrefs car) => new()
    {
        enginesBoughted = [.. Enumerable.Range(1, GetEngineCount()).Select(id => car.EngineBought(id).Value)],
        sportExhaustBoughted = car.SportExhaustBought.Value,
        slowMotionBoughted = car.SlowMotion.Value,
        nitroLevel = car.NitroLevel.Value,
    };
}
