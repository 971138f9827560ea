/*
 * Pairs a coat with a colour; Skin.DrawInto groups facets by the whole pair and sorts the groups
 * by coat, so reordering the enum reorders the mesh's slots.
 */
namespace Strelvora.Content;

/// <summary>What a piece of a body is made of.</summary>
enum Coat { Paint, Trim, Glass, HeadLamp, TailLamp, Indicator, Reverse }

readonly record struct Finish(Coat Coat, Color Color)
{
    public static readonly Finish Paint = new(Coat.Paint, Color.White), Glass = new(Coat.Glass, Color.White);
    public static readonly Finish Seam = new(Coat.Paint, Color.Grey(0.3f)), BlackPaint = new(Coat.Paint, Color.Grey(0.06f));
    public static readonly Finish Black = Trim(0x0c0d0f), Plastic = Trim(0x26282c), Chrome = Trim(0xc4c9d1);

    public static Finish Trim(uint rgb) => new(Coat.Trim, Color.Hex(rgb));
}
