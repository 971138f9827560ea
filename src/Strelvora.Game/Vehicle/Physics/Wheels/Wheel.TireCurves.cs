/*
 * Turns a wheel's load and slip into tyre forces, and finds the slips at which those forces peak.
 * The force methods derive stiffness, peak and curvature from the coefficients and hand them to
 * MagicFormula. CalculateIdealSlipRatioIdealSlipAngle has to fill the tables first, because
 * CalcForces interpolates them and gets no grip while the ideal slips are 0. The tables hold for
 * the coefficients and grip in force when they were filled.
 */
namespace Strelvora.Game;

// The magic formula. Loads are in kN, slip ratios are fractions, angles are degrees and forces are newtons.
public sealed partial class Wheel
{
    const int PeakSearchSteps = 400;

    /// <summary>The lateral, longitudinal and aligning coefficients; see <see cref="TireParameters"/>.</summary>
    public float[] a = TireParameters.Lateral(1.5f, -40, 1600, 2600, 8.7f, a10: -0.06f),
        b = TireParameters.Longitudinal(1.5f, -80, 1950, 390, 0.05f),
        c = [.. TireParameters.cCompetitionFront];

    public float forwardGripFactor = 1, sidewaysGripFactor = 1;

    float m_gripMaterial = 1;

    // Where the forces peak, for every half kN of load.
    float[] slipRatio_hat = [], slipAngle_hat = [];

    /// <summary>The slip at which the tyre pulls hardest under its present load.</summary>
    public float idealSlipRatio { get; private set; }

    public float idealSlipAngle { get; private set; }

    /// <summary>A cheap stand-in for the arctangent.</summary>
    public static float PseudoAtan(float x)
    {
        // Tends to plus or minus pi/2 for large x; at 1 it gives 2.1 / 2.72 = 0.77, against the
        // true 0.785.
        float size = MathF.Abs(x);
        return x * (1 + 1.1f * size) / (1 + 2 * (1.6f * size + 1.1f * x * x) / MathF.PI);
    }

    public float CalcLongitudinalForce(float Fz, float slipRatio)
    {
        float peak = (b[1] * Fz + b[2]) * Fz * m_gripMaterial * forwardGripFactor;
        float stiffness = (b[3] * Fz + b[4]) * Fz * MathF.Exp(-b[5] * Fz);
        float curvature = (b[6] * Fz + b[7]) * Fz + b[8];
        // The coefficients take slip in percent, so a ratio of 0.05 goes in as 5.
        return MagicFormula(100 * slipRatio, stiffness, b[0], peak, curvature);
    }

    public float CalcLateralForce(float Fz, float slipAngle, float inclination)
    {
        float peak = (a[1] * Fz + a[2]) * Fz * m_gripMaterial * sidewaysGripFactor;
        float stiffness = a[3] * MathF.Sin(2 * PseudoAtan(Fz / a[4])) * (1 - a[5] * MathF.Abs(inclination));
        float curvature = a[6] * Fz + a[7];
        // Fades in the tilt's sideways push with speed, so that a standing wheel gets none: 0.004
        // m/s gives 0.4, and 0.01 m/s or more gives 1.
        float rolling = Maths.Clamp01(MathF.Abs(wheelRoadVelo) * 100);
        float shift = a[12] * Fz + a[13] - a[11] * Fz * MathF.Abs(inclination * rolling);
        return MagicFormula(slipAngle, stiffness, a[0], peak, curvature) + shift;
    }

    public float CalcAligningForce(float Fz, float slipAngle, float inclination)
    {
        float tilt = MathF.Abs(inclination);
        float peak = (c[1] * Fz + c[2]) * Fz * m_gripMaterial * sidewaysGripFactor;
        float stiffness = (c[3] * Fz + c[4]) * Fz * (1 - c[6] * tilt) * MathF.Exp(-c[5] * Fz);
        float curvature = ((c[7] * Fz + c[8]) * Fz + c[9]) * (1 - c[10] * tilt);
        float shift = (c[14] * Fz + c[15]) * Fz * inclination + c[16] * Fz + c[17];
        return MagicFormula(slipAngle, stiffness, c[0], peak, curvature) + shift;
    }

    public void CalculateIdealSlipRatioIdealSlipAngle(int tablesize)
    {
        slipRatio_hat = new float[tablesize];
        slipAngle_hat = new float[tablesize];
        // Entry i stands for (i + 1) / 2 kN, so 40 entries reach 20 kN, the highest load that
        // CalcForces looks up.
        for (int i = 0; i < tablesize; i++) FindIdealSlipRatioIdealSlipAngle((i + 1) / 2f, i, PeakSearchSteps);
    }

    public void FindIdealSlipRatioIdealSlipAngle(float load, int i, int iterations)
    {
        slipRatio_hat[i] = PeakOf(ratio => CalcLongitudinalForce(load, ratio), limit: 2, iterations);
        slipAngle_hat[i] = PeakOf(angle => CalcLateralForce(load, angle, 0), limit: 20, iterations);
    }

    public void LookupIdealSlipRatioIdealSlipAngle(float load)
    {
        int last = slipRatio_hat.Length - 1;
        if (last < 0) return;

        // Inverts that spacing: 3.2 kN gives 5.4, which is 0.4 of the way from entry 5 (3 kN) to
        // entry 6 (3.5 kN). Loads outside the table use its nearest end.
        float place = Maths.Clamp(2 * load - 1, 0, last);
        int below = (int)place, above = Math.Min(below + 1, last);
        idealSlipRatio = float.Lerp(slipRatio_hat[below], slipRatio_hat[above], place - below);
        idealSlipAngle = float.Lerp(slipAngle_hat[below], slipAngle_hat[above], place - below);
    }

    static float MagicFormula(float slip, float stiffness, float shape, float peak, float curvature)
    {
        // Without load the peak is 0, and the division below would have no finite result.
        if (peak == 0) return 0;
        // Dividing by the peak keeps the slope at zero slip equal to the stiffness, whatever the
        // grip.
        float x = stiffness / (shape * peak) * slip;
        return peak * MathF.Sin(shape * PseudoAtan(x - curvature * (x - PseudoAtan(x))));
    }

    static float PeakOf(Func<float, float> force, float limit, int steps)
    {
        float best = 0, bestSlip = 0;
        for (int i = 0; i < steps; i++)
        {
            // Stops one step short of the upper limit; 400 steps over ±20 degrees lie 0.1 apart.
            // If no sample is positive, the result stays 0.
            float slip = -limit + i * (2 * limit / steps);
            if (force(slip) is var found && found > best) (best, bestSlip) = (found, slip);
        }
        return bestSlip;
    }
}
