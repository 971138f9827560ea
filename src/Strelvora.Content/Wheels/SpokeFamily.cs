/*
 * Selects the bars that SpokePatterns lays out; Web is its default case.
 */
namespace Strelvora.Content;

public enum SpokeFamily { Straight, Twin, Fork, Lattice, Turbine, Star, Vee, Dish, Petal, Alternating, Web }
