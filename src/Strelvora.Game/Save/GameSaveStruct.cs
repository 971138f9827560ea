namespace Strelvora.Game;

/// <summary>The cloud's copy of the progress. The fields' names and order are those of the stored forms.</summary>
public sealed class GameSaveStruct
{
    public int bonusstatus;
    public int dodadidedovu_record;
    public int nitro;
    public int slowmotion;

    /// <summary>The status of each car, by its id.</summary>
    public int[]? cars;

    public CarsInfo?[]? carsInfo;
    public int selectedcar;
    public int testtrack1;
    public int testtrack2;
    public int appVersion;
    public int saveFormatVersion;

    /// <summary>Cuts or pads the record to the size of the catalogues. Afterwards nothing in it is null.</summary>
    public void EnsureValidState(int carCount, int engineCount)
    {
        Array.Resize(ref cars, carCount);
        Array.Resize(ref carsInfo, carCount);
        for (int id = 0; id < carCount; id++)
        {
            CarsInfo car = carsInfo[id] ??= new CarsInfo();
            car.EnsureValidState(engineCount);
            if (nitro == 1) car.nitroLevel = Math.Max(car.nitroLevel, 1);
        }
        if (selectedcar < 0 || selectedcar >= carCount) selectedcar = 0;
        saveFormatVersion = Math.Max(saveFormatVersion, 0);
    }
}
