/*
 * Drives one particle emitter per wheel at a time, chosen by the surface underneath.
 * CreateSkidParticles must run first, as it fills the array that SwitchSkidParticles indexes by
 * surface entry. CalcSkidSmoke then turns sliding speed into a smoothed amount, and from that sets
 * opacity, rate and position.
 */
using static Strelvora.Game.MyPhysicMaterial;

namespace Strelvora.Game;

// Tyre smoke, and the dust of loose ground.
public sealed partial class Wheel
{
    const int HighGraphics = 2;

    /// <summary>Places around the tyre from which puffs leave: height and distance ahead of the contact, in radii.</summary>
    static readonly Vector2[] puffPlaces = [new(2, 0), new(1.5f, 0.5f), new(1, 1), new(1.5f, -0.5f), new(1, -1), new(0, 0)];

    /// <summary>One for each entry of the surface table.</summary>
    ParticleEmitter?[] skidParticle = [];

    ParticleEmitter? skidParticleCurrent;
    TypeSkidSmoke lastTypeSkidSmoke;
    float slipSmokeAmount;

    public void CalcSkidSmoke()
    {
        if (skidParticleCurrent is not { Owner.ActiveInScene: true } emitter || Time.Scale == 0) return;
        if (surface.typeSkidSmoke == TypeSkidSmoke.WithoutSkidSmoke)
        {
            emitter.Emitting = false;
            slipSmokeAmount = Maths.Lerp(slipSmokeAmount, 0, Time.Delta);
            return;
        }
        // A change of smoke type restarts the amount at 0, so smoke of one kind does not carry
        // over into the other.
        slipSmokeAmount = lastTypeSkidSmoke == surface.typeSkidSmoke ? NextSmokeAmount() : 0;
        lastTypeSkidSmoke = surface.typeSkidSmoke;

        // Opacity is 0.05 at the 0.1 cut-off and full from about 0.73.
        emitter.Color = Color.White with { A = Maths.Clamp01(1.5f * slipSmokeAmount - 0.1f) };
        emitter.Rate = 0;
        if (slipSmokeAmount <= 0.1f || !onGroundDown) return;

        emitter.Rate = GameController.graphics == HighGraphics
            ? Maths.Clamp(slipSmokeAmount * 150, 25, 75)
            : Maths.Clamp(slipSmokeAmount * 100, 10, 50);
        emitter.Emitting = true;
        emitter.Owner.LocalPosition = Owner.DirectionToLocal(hitDown.Point - pos) + RandomPuffOffset();
    }

    float NextSmokeAmount()
    {
        bool sliding = slipVeloSmoke > slipVeloThreshold;
        // Loose ground also smokes from spin alone: 30 rad/s gives 0.25, and 55 or more gives the
        // cap of 0.5.
        if (surface.typeSkidSmoke == TypeSkidSmoke.AlwaysSkidSmoke && (sliding || angularVelocity > TrailSpin))
            return MathF.Max(SkidStrength(slipVeloSmoke), Maths.Clamp((angularVelocity - TrailSpin) / 100, 0, 0.5f));

        float wanted = (slipVeloSmoke - slipVeloThreshold) / FullSkidSpeed;
        // The rate grows with the amount itself, so smoke starts thinly and then thickens faster.
        return sliding
            ? Maths.Lerp(slipSmokeAmount, wanted, Time.Delta * (slipSmokeAmount + 0.5f))
            : Maths.Lerp(slipSmokeAmount, 0, 1.5f * Time.Delta);
    }

    Vector3 RandomPuffOffset()
    {
        float outwards = IsLeft ? Rng.Shared.Range(-width, 0) : Rng.Shared.Range(0, width);
        // Shifts the puff sideways, against the slip angle's sign, by up to half a tyre width,
        // reached at a slip angle of 2.
        float blown = Maths.Clamp01(MathF.Abs(slipAngle) * 0.5f) * 0.5f * (slipAngle > 0 ? -1 : 1);
        Vector2 place = Rng.Shared.Pick(puffPlaces) * 1.05f * radius;
        return new(outwards + width * blown, place.X, place.Y);
    }

    void CreateSkidParticles()
    {
        // Keeps the order of the surface table, so one index serves both.
        skidParticle = [.. cardynamics.physicMaterials.Select(entry => FindOrSpawnEmitter(entry.particleSystemResourcePath))];
        if (skidParticle.Length > 0) SwitchSkidParticles(0);
    }

    ParticleEmitter? FindOrSpawnEmitter(string path)
    {
        // Naming the spawned object after its path lets the next search find it, so surfaces with
        // the same path share one emitter.
        SceneObject? effect = Owner.Find(path) ?? Resources.TryLoad<SceneObject>(path)?.Spawn(Owner);
        effect?.Name = path;
        ParticleEmitter? emitter = effect?.Get<ParticleEmitter>();
        emitter?.Emitting = false;
        return emitter;
    }

    void SwitchSkidParticles(int entry)
    {
        // A shared emitter is left running when the surface changes. A null entry leaves the wheel
        // without smoke.
        if (skidParticle[entry] == skidParticleCurrent) return;
        skidParticleCurrent?.Emitting = false;
        skidParticleCurrent = skidParticle[entry];
    }
}
