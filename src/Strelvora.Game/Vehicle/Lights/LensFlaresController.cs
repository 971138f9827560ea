namespace Strelvora.Game;

/// <summary>Fades the flares of the player's car with the camera's distance, and as their lamps turn away from it.</summary>
public sealed class LensFlaresController : Component
{
    const float FadeDistance = 50, FaintestFar = 0.2f;
    const float FadePerDegree = 0.04f, RiseRate = 5, FallRate = 10;

    /// <summary>Degrees added to the half-angle of the cone from which a flare is seen.</summary>
    public float lensFlareAngleModificator;

    readonly List<LensFlareList> lensFlareList = [];

    /// <summary>Sets the brightness that a flare has when seen head-on from close by.</summary>
    public void SetBrighness(Flare flare, float value)
    {
        foreach (LensFlareList entry in lensFlareList)
        {
            if (entry.lensFlare != flare) continue;
            entry.brightness = value;
            return;
        }
        lensFlareList.Add(new() { lensFlare = flare, brightness = value });
    }

    public void SetBrighness(Flare[] flares, float value)
    {
        foreach (Flare flare in flares) SetBrighness(flare, value);
    }

    protected override void OnUpdate()
    {
        Camera? currentCamera = GameController.obj?.currentCamera;
        if (currentCamera.Exists()) FadeFor(currentCamera);
        else foreach (LensFlareList entry in lensFlareList) entry.lensFlare.Brightness = entry.brightness;
    }

    void FadeFor(Camera camera)
    {
        Vector3 view = Owner.Position - camera.Owner.Position;
        float nearness = Maths.Clamp(1 - view.Length() / FadeDistance, FaintestFar, 1);
        float cone = 60 - Maths.Clamp(camera.FieldOfView - 30, 0, 30) + lensFlareAngleModificator;
        foreach (LensFlareList entry in lensFlareList)
        {
            float outside = (Owner.Position - entry.lensFlare.Owner.Position).AngleTo(view) - cone;
            float target = Maths.Clamp01(1 - FadePerDegree * outside), rate = outside < 0 ? RiseRate : FallRate;
            entry.switchOffCurrent = Maths.Lerp(entry.switchOffCurrent, target, rate * Time.RealDelta);
            entry.lensFlare.Brightness = entry.switchOffCurrent * nearness * entry.brightness;
        }
    }

    sealed class LensFlareList
    {
        public required Flare lensFlare;
        public float brightness, switchOffCurrent = 1;
    }
}
