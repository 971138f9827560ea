using static Strelvora.Game.MyPhysicMaterial;

namespace Strelvora.Game;

// The ground under the wheel, and the marks that sliding leaves on it.
public sealed partial class Wheel
{
    /// <summary>The m/s of sliding, past the threshold, at which marks and smoke are at their strongest.</summary>
    const float FullSkidSpeed = 15;

    /// <summary>On loose ground a wheel leaves a trail from this spin on, in rad/s.</summary>
    const float TrailSpin = 5;

    /// <summary>The sliding speed, in m/s, from which a tyre marks and smokes.</summary>
    public float slipVeloThreshold = 4;

    MyPhysicMaterial surface = new();
    float slipVeloSmoke;
    float markIntensity;
    int lastSkid = -1;

    public CarDynamics.SurfaceType surfaceType => surface.surfaceType;

    /// <summary>How fast the tread slides over the road, in m/s.</summary>
    public float slipVelo { get; private set; }

    public void CalcSkidmarks()
    {
        if (cardynamics.skidmarks is not { } skidmarks) return;
        if (surface.typeSkidMarks == TypeSkidMarks.WithoutSkidMarks)
        {
            (markIntensity, lastSkid) = (0, -1);
            return;
        }
        float amount = SkidStrength(slipVelo);
        if (surface.typeSkidMarks == TypeSkidMarks.AlwaysSkidMarks)
            amount = MathF.Max(amount, MathF.Min((angularVelocity - TrailSpin) / 50, 1));

        float slipSkidAmount = amount * surface.maxSkidmarksIntensity;
        markIntensity = MathF.Min(Maths.Lerp(markIntensity, slipSkidAmount, 0.3f * Time.Step), slipSkidAmount);
        skidmarks.markWidth = 1.05f * width;
        lastSkid = skidmarks.AddSkidMark(hitDown.Point, hitDown.Normal, markIntensity, lastSkid, surface.typeUv);
    }

    float SkidStrength(float slidingSpeed) => Maths.Clamp01((slidingSpeed - slipVeloThreshold) / FullSkidSpeed);

    void LookUpSurface()
    {
        MyPhysicMaterial[] table = cardynamics.physicMaterials;
        if (surface.isDirty || table.Length == 0 || hitDown.Collider.Material is not { } touched) return;

        int entry = 0;
        while (entry < table.Length && table[entry].physicMaterial != touched) entry++;
        if (entry == table.Length) entry = 0;
        surface = table[entry];
        SwitchSkidParticles(entry);
    }

    void MeasureSlipSpeeds()
    {
        float lengthways = wheelTireVelo - wheelRoadVelo;
        slipVelo = float.Hypot(lengthways, wheelRoadVeloLat);
        slipVeloSmoke = MathF.Sqrt(lengthways * lengthways + 0.001f * MathF.Abs(wheelRoadVeloLat));
    }

    void StopSkidding()
    {
        (slipVelo, slipVeloSmoke, lastSkid) = (0, 0, -1);
        skidParticleCurrent?.Emitting = false;
    }
}
