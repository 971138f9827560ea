/*
 * Builds the tyre coefficient tables once, when the type is first used, and hands them out by tyre
 * type. Lateral, Longitudinal and Aligning each take the coefficients that vary between tyres and
 * fill the remaining positions with shared constants, so a row lists only what sets it apart. Of
 * then picks the matching a, b and c arrays for a Tires value. The position in an array is the
 * coefficient's number, so the order inside the three builders must not change.
 */
using Tires = Strelvora.Game.CarDynamics.Tires;

namespace Strelvora.Game;

/// <summary>
/// The Pacejka '89 coefficients of each tyre type: a for the lateral force, b for the longitudinal force and c for the
/// aligning torque. Entry 0 shapes the fall after the peak, 1 and 2 set the peak by load, 3 and 4 the stiffness. The rear
/// tyres are much the stiffer, which keeps a car from weaving at speed, and the grippier, which lets a drift be held.
/// </summary>
public static class TireParameters
{
    /// <summary>
    /// In the '89 formula the lateral peak is load × (a1 × load + a2), with the load in kN. At 4 kN
    /// this row gives 4 × 1600 = 6400 N, and the supersport front, with a1 = -20, gives 4 × (1600 -
    /// 80) = 6080 N. A negative a1 thus makes grip per unit of load fall as the load rises.
    /// </summary>
    public static readonly float[] aCompetitionFront = Lateral(1.5f, 0, 1600, 2600, 8.7f);
    /// <summary>
    /// The one row that overrides a10; the others take the default of -0.15. Its stiffness pair,
    /// 2600 and 8.7, equals the front's, so the lateral difference between the two lies in the peak
    /// and a10.
    /// </summary>
    public static readonly float[] aCompetitionRear = Lateral(1.5f, 0, 1800, 2600, 8.7f, a10: -0.06f);
    public static readonly float[] aSuperSportFront = Lateral(1.5f, -20, 1600, 2600, 8.7f);
    public static readonly float[] aSuperSportRear = Lateral(1.4f, -20, 1900, 4100, 8.7f);
    public static readonly float[] aSportFront = Lateral(1.55f, -27, 1750, 1900, 7.2f);
    public static readonly float[] aSportRear = Lateral(1.4f, -27, 2060, 3400, 7.2f);
    public static readonly float[] aTouringFront = Lateral(1.4f, -30, 1550, 2500, 7.2f);
    public static readonly float[] aTouringRear = Lateral(1.35f, -30, 1980, 3400, 7.2f);
    public static readonly float[] aOffRoadFront = Lateral(1.35f, -25, 1400, 2700, 9);
    public static readonly float[] aOffRoadRear = Lateral(1.3f, -25, 1600, 3500, 9);
    public static readonly float[] aTruckFront = Lateral(1.35f, -18, 1300, 3000, 11);
    public static readonly float[] aTruckRear = Lateral(1.3f, -18, 1560, 4000, 11);

    public static readonly float[] bCompetitionFront = Longitudinal(1.5f, -10, 1950, 390, 0.05f);
    public static readonly float[] bCompetitionRear = Longitudinal(1.5f, -12, 1700, 370, 0.1f);
    public static readonly float[] bSuperSportFront = Longitudinal(1.5f, -20, 1700, 400, 0.07f);
    public static readonly float[] bSuperSportRear = Longitudinal(1.4f, -20, 1800, 420, 0.07f);
    /// <summary>
    /// The two sport rows carry two extra zeros and so have 13 entries where the other b rows have
    /// 11. Code that reads index 11 or 12 must check the length first.
    /// </summary>
    public static readonly float[] bSportFront = [.. Longitudinal(1.5f, -25, 1800, 380, 0.08f), 0, 0];
    public static readonly float[] bSportRear = [.. Longitudinal(1.4f, -25, 2120, 420, 0.08f), 0, 0];
    public static readonly float[] bTouringFront = Longitudinal(1.5f, -30, 1900, 360, 0.1f);
    public static readonly float[] bTouringRear = Longitudinal(1.4f, -30, 2300, 420, 0.1f);
    public static readonly float[] bOffRoadFront = Longitudinal(1.45f, -25, 1600, 300, 0.1f);
    public static readonly float[] bOffRoadRear = Longitudinal(1.35f, -25, 1900, 360, 0.1f);
    public static readonly float[] bTruckFront = Longitudinal(1.5f, -18, 1500, 280, 0.1f);
    public static readonly float[] bTruckRear = Longitudinal(1.4f, -18, 1900, 340, 0.1f);

    public static readonly float[] cCompetitionFront = Aligning(-3.9f, -1.26f, -8.2f);
    public static readonly float[] cCompetitionRear = Aligning(-4.1f, -1.36f, -8.1f);

    // The other tyres leave a wheel the aligning coefficients that it has.
    public static readonly float[] cSuperSportFront = [], cSuperSportRear = [], cSportFront = [], cSportRear = [];
    public static readonly float[] cTouringFront = [], cTouringRear = [], cOffRoadFront = [], cOffRoadRear = [];
    public static readonly float[] cTruckFront = [], cTruckRear = [];

    /// <summary>
    /// Returns the shared arrays themselves, not copies, so writing to an element changes that tyre
    /// type for all who hold it. C may be empty and needs a length check before indexing. A value
    /// without an arm throws, so a new tyre type needs one here.
    /// </summary>
    public static (float[] A, float[] B, float[] C) Of(Tires tires) => tires switch
    {
        Tires.competition_front => (aCompetitionFront, bCompetitionFront, cCompetitionFront),
        Tires.competition_rear => (aCompetitionRear, bCompetitionRear, cCompetitionRear),
        Tires.supersport_front => (aSuperSportFront, bSuperSportFront, cSuperSportFront),
        Tires.supersport_rear => (aSuperSportRear, bSuperSportRear, cSuperSportRear),
        Tires.sport_front => (aSportFront, bSportFront, cSportFront),
        Tires.sport_rear => (aSportRear, bSportRear, cSportRear),
        Tires.touring_front => (aTouringFront, bTouringFront, cTouringFront),
        Tires.touring_rear => (aTouringRear, bTouringRear, cTouringRear),
        Tires.offroad_front => (aOffRoadFront, bOffRoadFront, cOffRoadFront),
        Tires.offroad_rear => (aOffRoadRear, bOffRoadRear, cOffRoadRear),
        Tires.truck_front => (aTruckFront, bTruckFront, cTruckFront),
        Tires.truck_rear => (aTruckRear, bTruckRear, cTruckRear),
        _ => throw new ArgumentOutOfRangeException(nameof(tires)),
    };

    /// <summary>
    /// Gives 15 entries, a0 to a14; the last parameter lands at index 10, after five fixed values.
    /// </summary>
    internal static float[] Lateral(float a0, float a1, float a2, float a3, float a4, float a10 = -0.15f) =>
        [a0, a1, a2, a3, a4, 0.014f, -0.24f, 1, -0.03f, -0.0013f, a10, -8.5f, -0.29f, 17.8f, -2.4f];

    /// <summary>
    /// Gives 11 entries; the parameters skip b3 because it is fixed at 23.3 for these tyres.
    /// </summary>
    internal static float[] Longitudinal(float b0, float b1, float b2, float b4, float b5) =>
        [b0, b1, b2, 23.3f, b4, b5, 0, 0.055f, -0.024f, 0.014f, 0.26f];

    /// <summary>
    /// Gives 18 entries; c2 is fixed at -3.9, hence the gap between c1 and c3.
    /// </summary>
    static float[] Aligning(float c1, float c3, float c4) =>
    [
        2.2f, c1, -3.9f, c3, c4, 0.025f, 0, 0.044f, -0.58f, 0.18f, 0.043f, 0.048f, -0.0035f, -0.18f, 0.14f, -1.029f, 0.27f, -1.1f,
    ];
}
