using static Strelvora.Game.CarDynamics;
using static Strelvora.Game.MyPhysicMaterial;

namespace Strelvora.Content;

/// <summary>What each kind of ground does to the tyres of every player car.</summary>
static class SurfaceTable
{
    public const string Smoke = "Particles/TireSmoke", Dust = "Particles/Dust", SnowSpray = "Particles/SnowSpray";

    // A mark takes seconds to reach its strength, so that has to lie far above opaque for a short skid to show.
    const float MarkStrength = 12;

    /// <summary>Asphalt comes first, since it stands for any ground that is not listed.</summary>
    public static MyPhysicMaterial[] Entries =>
    [
        new()
        {
            physicMaterial = Surfaces.Asphalt,
            typeUv = TypeUV.HorizontalQuarter1,
            typeSkidMarks = TypeSkidMarks.WithSkidMarks,
            maxSkidmarksIntensity = MarkStrength,
            typeSkidSmoke = TypeSkidSmoke.WithSkidSmoke,
            particleSystemResourcePath = Smoke,
        },
        Loose(Surfaces.Grass, SurfaceType.grass, grip: 0.65f, rolling: 0.05f, TypeUV.HorizontalQuarter2, Dust),
        Loose(Surfaces.Sand, SurfaceType.sand, grip: 0.6f, rolling: 0.09f, TypeUV.HorizontalQuarter3, Dust),
        Loose(Surfaces.Offroad, SurfaceType.offroad, grip: 0.72f, rolling: 0.04f, TypeUV.HorizontalQuarter3, Dust),
        Loose(Surfaces.Snow, SurfaceType.snow, grip: 0.7f, rolling: 0.025f, TypeUV.HorizontalQuarter4, SnowSpray),
    ];

    static MyPhysicMaterial Loose(
        SurfaceMaterial ground, SurfaceType type, float grip, float rolling, TypeUV marks, string particles) => new()
        {
            physicMaterial = ground,
            surfaceType = type,
            grip = grip,
            rollingFriction = rolling,
            typeUv = marks,
            typeSkidMarks = TypeSkidMarks.AlwaysSkidMarks,
            maxSkidmarksIntensity = MarkStrength / 2,
            typeSkidSmoke = TypeSkidSmoke.AlwaysSkidSmoke,
            particleSystemResourcePath = particles,
        };
}
