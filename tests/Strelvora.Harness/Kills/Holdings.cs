namespace Strelvora.Harness;

/// <summary>
/// What the player has paid for and what is left: the balance, and one word for each car and fitting owned, such as
/// "car3", "car3.engine5", "car3.exhaust", "car3.nitro" or "car3.slowmo".
/// </summary>
public readonly record struct Holdings(int Balance, string Items)
{
    public IEnumerable<string> Owned => Items.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static Holdings Parse(string text)
    {
        string[] words = text.Split(' ', 2);
        return new Holdings(int.Parse(words[0]), words.Length > 1 ? words[1] : "");
    }

    public override string ToString() => $"{Balance} {Items}".TrimEnd();

    /// <summary>As the preferences of the running game hold them.</summary>
    public static Holdings Stored()
    {
        List<string> owned = [];
        foreach (CarSpec spec in CarCatalogue.Cars)
        {
            var car = new CarPrefs(spec.Catalogue.carID);
            Add(owned, car.Id, car.Status.Value == 1, car.SportExhaustBought.Value != 0, car.NitroLevel.Value > 0,
                car.SlowMotion.Value > 0,
                CarCatalogue.Engines.Select(engine => engine.EngineId).Where(engine => car.EngineBought(engine).Value != 0));
        }
        return Of(Points.Balance, owned);
    }

    /// <summary>As a cloud save holds them; the engines are by place in the catalogue, from id 1.</summary>
    public static Holdings Saved(GameSaveStruct save)
    {
        List<string> owned = [];
        for (int id = 0; id < save.cars!.Length; id++)
        {
            CarsInfo info = save.carsInfo![id]!;
            Add(owned, id, save.cars[id] == 1, info.sportExhaustBoughted != 0, info.nitroLevel > 0, info.slowMotionBoughted > 0,
                info.enginesBoughted!.Index().Where(engine => engine.Item != 0).Select(engine => engine.Index + 1));
        }
        return Of(Math.Max(save.dodadidedovu_record, 0), owned);
    }

    public static string Car(int id) => $"car{id}";

    public static string Engine(int carId, int engineId) => $"car{carId}.engine{engineId}";

    public static string Exhaust(int carId) => $"car{carId}.exhaust";

    public static string Nitro(int carId) => $"car{carId}.nitro";

    public static string SlowMotion(int carId) => $"car{carId}.slowmo";

    static void Add(List<string> owned, int id, bool car, bool exhaust, bool nitro, bool slowMotion, IEnumerable<int> engines)
    {
        if (car) owned.Add(Car(id));
        owned.AddRange(engines.Select(engine => Engine(id, engine)));
        if (exhaust) owned.Add(Exhaust(id));
        if (nitro) owned.Add(Nitro(id));
        if (slowMotion) owned.Add(SlowMotion(id));
    }

    static Holdings Of(int balance, List<string> owned) =>
        new(balance, string.Join(' ', owned.Order(StringComparer.Ordinal)));
}
