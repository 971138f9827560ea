namespace Strelvora.Game;

// Stepping through the catalogue, and the list of all cars.
public sealed partial class carselector
{
    // The remote setting's values beside 1, which shows the loading card once for each car.
    const int CardNever = 0, CardAlways = 2;

    // Real seconds for which the card shows the car's picture, and then its loading text.
    const float CardTime = 0.7f, CardTextTime = 0.1f;

    /// <summary>The places in the catalogue that the loading card has been shown for since the game was started.</summary>
    public static readonly HashSet<int> preloadedCars = [];

    /// <summary>The counter, such as "3/12", and the model's name.</summary>
    public Label carName = null!, carTitle = null!;

    public Image carLoadingImage = null!;
    public SceneObject carLoadingCard = null!, carLoadingText = null!, carSelectorMainUI = null!, nextPrevButtons = null!;
    public CarsListExample carMenuListExample = null!;

    readonly List<SceneObject> createdCarMenuList = [];
    Routine? selectCarLoadingScreenCoroutine;

    public void NextCar() => StepTo(currentSortID + 1);

    public void PrevCar() => StepTo(currentSortID - 1);

    public void ShowCar(int sortId)
    {
        TurnTo(InCatalogue(sortId) ? sortId : 0);
        CreateCarBySortID();
    }

    /// <summary>Puts the player's own car back on the turntable, unless it is standing there.</summary>
    public void LeaveShowroom()
    {
        if (ShownEntry.carID != selectedCar || carLoadingCard.Active) CreateSelectedCar();
    }

    public void CreateCarListMenu()
    {
        RemoveCarListMenu();
        SceneObject example = carMenuListExample.Owner;
        for (int sortId = 0; sortId < menuCars.Length; sortId++)
        {
            createdCarMenuList.Add(example.Spawn(example.Parent));
            createdCarMenuList[^1].Require<CarsListExample>().Show(sortId);
        }
        example.GetAbove<FocusScope>()?.First = createdCarMenuList[currentSortID].Get<Button>();
    }

    public void RemoveCarListMenu()
    {
        foreach (SceneObject button in createdCarMenuList) button.Destroy();
        createdCarMenuList.Clear();
    }

    void StepTo(int sortId)
    {
        TurnTo(Maths.Wrap(sortId, menuCars.Length));
        selectCarLoadingScreenCoroutine?.Stop();
        int card = InterstitialLoad.car_loading;
        if (card == CardNever || (card != CardAlways && preloadedCars.Contains(currentSortID))) CreateCarBySortID();
        else selectCarLoadingScreenCoroutine = StartRoutine(SelectCarWithLoadingScreen());
    }

    void TurnTo(int sortId)
    {
        CarPrefs.ShownSortId.Value = currentSortID = sortId;
        carName.Text = Counter(sortId);
    }

    string Counter(int sortId) => $"{sortId + 1}/{menuCars.Length}";

    IEnumerable<Wait> SelectCarWithLoadingScreen()
    {
        carSelectorMainUI.Active = carLoadingText.Active = false;
        carLoadingImage.Texture = ShownEntry.LoadPicture();
        carLoadingCard.Active = true;
        yield return Wait.RealSeconds(CardTime);

        (carLoadingText.Active, nextPrevButtons.Active) = (true, false);
        yield return Wait.RealSeconds(CardTextTime);

        preloadedCars.Add(currentSortID);
        CreateCarBySortID();
    }

    /// <summary>Whatever has built a car, a card that is still waiting to build another is out of date.</summary>
    void CloseLoadingCard()
    {
        selectCarLoadingScreenCoroutine?.Stop();
        carLoadingCard.Active = carLoadingText.Active = false;
        carSelectorMainUI.Active = nextPrevButtons.Active = true;
    }
}
