namespace Strelvora.Harness;

/// <summary>
/// A player who earns points on the highway and spends them in the garage, round after round, for as long as the process
/// lives. It writes one line for each state of its holdings, and one before each purchase, so that whoever kills it knows
/// what the disk may hold.
/// </summary>
public sealed class Shopper : TestGame
{
    public const string FolderVariable = "STRELVORA_SHOPPER_FOLDER", SeedVariable = "STRELVORA_SHOPPER_SEED";

    // Enough for dozens of cars and fittings, and many times the points of a short drive.
    const int Endowment = 3_000_000;

    readonly TextWriter report = Console.Out;
    readonly Rng rng;
    Holdings? reported;

    Shopper(string folder, int seed) : base(new TestOptions
    {
        DataFolder = folder,
        Seed = seed,
        BeforeStart = File.Exists(Path.Combine(folder, Preferences.FileName)) ? null : Endow,
    }) => rng = new Rng(seed);

    /// <summary>The data folder that the parent gave this process, if it is a shopper's.</summary>
    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable);

    /// <summary>Plays in <see cref="Folder"/> until the process is killed.</summary>
    public static void Run()
    {
        int seed = int.Parse(Environment.GetEnvironmentVariable(SeedVariable) ?? "1");
        new Thread(ExitWithParent) { IsBackground = true }.Start();
        try
        {
            new Shopper(Folder!, seed).Play();
        }
        catch (Exception exception)
        {
            Console.Out.WriteLine($"{KillRun.FaultLine} the shopper stopped: {exception.GetType().Name}: {exception.Message}");
            throw;
        }
    }

    public override void Frame(Action? draw = null)
    {
        base.Frame(draw);
        Holdings now = Holdings.Stored();
        if (now != reported) report.WriteLine($"{KillRun.StateLine} {now}");
        reported = now;
        foreach (string error in TakeLog(LogLevel.Error)) report.WriteLine($"{KillRun.FaultLine} logged: {error}");
        foreach (string warning in TakeLog(LogLevel.Warning)) report.WriteLine($"{KillRun.WarningLine} {warning}");
    }

    // The parent holds the other end of the input; when it is gone, so is the reason to play.
    static void ExitWithParent()
    {
        Console.In.ReadToEnd();
        Environment.Exit(1);
    }

    static void Endow() => (Points.Balance, new CarPrefs(0).Status.Value) = (Endowment, 1);

    void Play()
    {
        WaitForSync();
        report.WriteLine(KillRun.ReadyLine);
        while (true)
        {
            if (rng.Chance(0.4f)) Earn();
            else Shop();
        }
    }

    void Earn()
    {
        StartStreetDrive("highway");
        Follow(new LaneRoute(rng.Range(100f, 200f)));
        Seconds(rng.Range(3f, 12f));
        Follow(null);
        if (!Controller.gameOverShown) Tap(Key.Escape);
        Click("main_menu");
        WaitForMenu();
    }

    void Shop()
    {
        Click("garage");
        Settle();
        for (int errand = rng.Range(1, 4); errand > 0; errand--)
        {
            switch (rng.Range(0, 4))
            {
                case 0: BuyCar(); break;
                case 1: InWorkshop("engines", BuyEngine); break;
                case 2: InWorkshop("exhaust", BuyExhaust); break;
                default: InWorkshop("boosts", BuyBoost); break;
            }
        }
        Click("Back");
        WaitForMenu();
    }

    void BuyCar()
    {
        for (int step = rng.Range(1, CarCatalogue.Cars.Count); step > 0; step--)
        {
            Click("NextCar");
            Settle();
        }
        carselector garage = carselector.obj;
        if (!Buy("buy", Holdings.Car(garage.ShownEntry.carID), garage.GetCarCost(garage.currentSortID)) && Sees("select_car"))
            Click("select_car");
    }

    void BuyEngine()
    {
        Click("engines_all");
        EngineType[] offered = [.. CarCatalogue.Engines.Where(engine => Sees($"Engine{engine.EngineId}/buy"))];
        if (offered.Length == 0) return;
        EngineType chosen = rng.Pick(offered);
        if (Buy($"Engine{chosen.EngineId}/buy", Holdings.Engine(CarPrefs.SelectedId.Value, chosen.EngineId), chosen.Price))
            Click("buy_engine_title/buy");
    }

    void BuyExhaust() => Buy("buy", Holdings.Exhaust(CarPrefs.SelectedId.Value), Prices.SportExhaust);

    void BuyBoost()
    {
        int car = CarPrefs.SelectedId.Value;
        if (rng.Chance(0.5f)) Buy("shop_nitro/buy", Holdings.Nitro(car), Prices.Nitro);
        else Buy("shop_slowmotion/buy", Holdings.SlowMotion(car), Prices.SlowMotion);
    }

    /// <summary>Opens a shop of the selected car, if it has that one, does the errand, and comes back to the showroom.</summary>
    void InWorkshop(string shop, Action errand)
    {
        if (Sees("back_to_my_car"))
        {
            Click("back_to_my_car");
            Settle();
        }
        Click("customize");
        if (Sees(shop))
        {
            Click(shop);
            errand();
            Click("Back");
        }
        Click("Back");
        Settle();
    }

    /// <summary>Presses a buy button if it shows and the balance covers the price, and says so first.</summary>
    bool Buy(string button, string item, int price)
    {
        if (!Sees(button) || Points.Balance < price) return false;
        report.WriteLine($"{KillRun.BuyLine} {item} {price}");
        Click(button);
        return true;
    }

    void Settle() => Until(() => !Sees("LoadingCard"));
}
