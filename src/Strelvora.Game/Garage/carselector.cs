namespace Strelvora.Game;

/// <summary>The garage: owns the car catalogue and builds the car that is shown, and then driven.</summary>
public sealed partial class carselector : Component
{
    public const string TemplateFolder = "PlayerCars/";

    public static carselector obj = null!;
    public static bool carTestMode;

    /// <summary>The catalogue. An index into it is a sort id.</summary>
    public MenuCars[] menuCars = [];

    public EngineType[] customEngines = null!;

    public int currentSortID;

    /// <summary>999 beyond the catalogue.</summary>
    public int GetCarIDBySortID(int sortID) => sortID < menuCars.Length ? menuCars[sortID].carID : 999;

    public void UpdateCarParametersUI(SceneObject car) { }
}
