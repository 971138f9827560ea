/*
 * Derives each fitting's price from the selected car's cost, so prices change with the selection,
 * and formats them for labels.
 */
namespace Strelvora.Game;

/// <summary>What the fittings of the selected car cost, and how prices are written.</summary>
public static class Prices
{
    const float Lowest = 3000, Highest = 100_000;

    public static int SlowMotion => ShareOfCar(0.1f);
    public static int Nitro => ShareOfCar(0.2f);
    public static int SportExhaust => ShareOfCar(0.3f);

    public static string Tag(int price) => $"{Localization.Get("price")}: {Points.Grouped(price)}";

    public static string BuyFor(int price) => $"{Shouted("buy_for")}\n{Points.Grouped(price)}";

    public static string BuyForCoins(int price) => $"{BuyFor(price)} {Shouted("of coins")}";

    static string Shouted(string term) => Localization.GetInCapitals(term);

    /// <summary>
    /// For a car costing 20,000, slow motion comes to 2,000 and is raised to 3,000; at 500,000 the
    /// exhaust's 150,000 is cut to 100,000.
    /// </summary>
    static int ShareOfCar(float share) =>
        Maths.RoundToInt(Maths.Clamp(share * carselector.obj.SelectedEntry.cost, Lowest, Highest));
}
