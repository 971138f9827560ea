namespace Strelvora.Content;

/// <summary>A dome with painted skies that fade into each other, and the light that goes with them.</summary>
public static class SkyDome
{
    const int Rings = 10, Sides = 32, PictureSize = 384;

    // Just brighter than the sun outside, so that this is the light by which the place is lit.
    const float LightIntensity = 1.05f;

    static readonly Texture[] sunrises = [Sky(0x4A68B8, 0xFFC8A0, 0xFFE0D0, 1)];
    static readonly Texture[] days = [Sky(0x2C68C8, 0xB4DCF8, 0xFFFFFF, 2), Sky(0x2880C8, 0xC4E8F0, 0xFFFFFF, 3)];
    static readonly Texture[] sunsets = [Sky(0x3C3488, 0xFF9048, 0xFF9C90, 4)];
    static readonly Texture[] nights = [Sky(0x040820, 0x1C2C68, 0x28C898, 5), Sky(0x080620, 0x342468, 0x9048C8, 6)];

    /// <summary>A place on the dome, by its share of the way from the top to the ground and of a turn.</summary>
    public static Vector3 Point(float radius, float down, float around) =>
        Quaternion.FromAngles(90 * down - 90, 360 * around, 0) * Vector3.Forward * new Vector3(radius, radius * 0.6f, radius);

    public static SceneObject Build(float radius)
    {
        var screen = new Material(Shading.Unlit) { Name = "Sky dome", TwoSided = true };
        screen.Set(MaterialProperty.FirstTexture, sunsets[0]);
        screen.Set(MaterialProperty.SecondTexture, nights[0]);

        var sky = new SceneObject("Sky");
        SceneObject light = sky.AddChild(new SceneObject("Dome light") { LocalAngles = new(55, 40, 0) });
        light.Add(new Light { Kind = LightKind.Sun, Intensity = LightIntensity, CastsShadows = true });
        SceneObject dome = sky.AddChild(Shell(screen, radius).ToObject("Dome"));
        dome.Require<MeshRenderer>().CastsShadows = false;
        dome.Add(new SkyDomeCycler
        {
            sunRise = sunrises,
            dayTime = days,
            sunSet = sunsets,
            nightTime = nights,
            timeOfDay = TimeOfDay.Day,
            skySpeed = 1,
            lightSource = light,
            sunRiseColour = Color.Hex(0xFFD8B8),
            dayTimeColour = Color.Hex(0xFFF4E0),
            sunSetColour = Color.Hex(0xFFB078),
            nightTimeColour = Color.Hex(0x6878B0),
        });
        return sky;
    }

    /// <summary>The pictures are laid on from above, so they have no seam.</summary>
    static MeshBuilder Shell(Material screen, float radius)
    {
        var mesh = new MeshBuilder(screen);
        for (int ring = 0; ring <= Rings; ring++)
        {
            for (int side = 0; side <= Sides; side++)
            {
                (float down, float around) = ((float)ring / Rings, (float)side / Sides);
                Vector3 at = Point(radius, down, around);
                Vector2 outwards = new Vector2(float.SinPi(2 * around), float.CosPi(2 * around)) * down;
                int corner = mesh.Vertex(at, -at, (Vector2.One + outwards) / 2), above = corner - Sides - 1;
                if (ring > 0 && side > 0) mesh.Triangle(corner, corner - 1, above - 1).Triangle(corner, above - 1, above);
            }
        }
        return mesh;
    }

    static Texture Sky(uint zenith, uint horizon, uint cloud, int seed) =>
        Textures.Paint("Dome sky", PictureSize, PictureSize, (u, v) => SkyColor(u, v, zenith, horizon, cloud, seed));

    static Color SkyColor(float u, float v, uint zenith, uint horizon, uint cloud, int seed)
    {
        Vector2 place = new Vector2(u, v) * 2 - Vector2.One;
        float down = place.Length();

        // Clouds crowd together towards the horizon.
        place *= 3 + 7 * down * down;
        float cover = Maths.SmoothStep(0.5f, 0.72f, Noise.Fractal(place.X + 20, place.Y + 20, 4, seed));
        Color clear = Color.Lerp(Color.Hex(zenith), Color.Hex(horizon), Maths.SmoothStep(0.4f, 0.95f, down));
        return Color.Lerp(clear, Color.Hex(cloud), cover * 0.85f);
    }
}
