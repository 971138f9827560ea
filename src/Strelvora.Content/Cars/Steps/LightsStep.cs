/*
 * Adds a car's lamps in three forms: materials whose intensity can be raised, flares at the
 * anchors, and one spotlight for the road. Add creates them all dark, apart from the beam, and
 * hands them to PlayerLight and BrakeLights. Pair mirrors a right-hand anchor into two flares, and
 * LitCopyOf makes the overlays that stand for lit indicators.
 */
namespace Strelvora.Content;

/// <summary>The beam on the road, and the glow and the glare of every lamp.</summary>
static class LightsStep
{
    // One light stands for both headlamps. It hangs this many metres above them, or it would only graze the road.
    const float BeamLift = 1, BeamDip = 6;

    static readonly Color warmWhite = Color.Hex(0xFFF4E0), amber = Color.Hex(0xFFA020);
    /// <summary>
    /// Shared by the indicators of all cars, so a lamp is switched through its renderer and not
    /// through this material.
    /// </summary>
    static readonly Material blink = new(Shading.Unlit) { Name = "Lit indicator", Color = amber.Shaded(2.2f), Decal = true };

    public static void Add(CarDraft car)
    {
        (CarMaterials lamps, CarAnchors at, CarParts parts) = (car.Model.Materials, car.Model.Anchors, car.Model.Parts);
        // Each of these materials serves all the lamps of its kind, so one intensity controls them
        // together. Indicators are left out because they light up through overlays.
        foreach (Material lamp in (Material[])[lamps.HeadLamps, lamps.TailLamps, lamps.ReverseLamps])
            lamp.Set(MaterialProperty.Intensity, 0);

        SceneObject holder = car.Root.AddChild("Lights");
        // Pair returns the left flare first, so index 0 is left and 1 is right in the assignments
        // below.
        Flare[] front = Pair(at.FrontIndicator, amber, 0.26f), rear = Pair(at.RearIndicator, amber, 0.26f);
        car.Root.Add(new LensFlaresController { lensFlareAngleModificator = 20 });
        car.Root.Add(new PlayerLight
        {
            highlight = Beam(holder, at.HeadLamp),
            headlightMaterial = lamps.HeadLamps,
            frontLenses = Pair(at.HeadLamp, warmWhite, 0.2f),
            rearLenses = Pair(at.TailLamp, Color.Red, 0.2f),
            lightBrightness = 1.6f,
            rearLightBrightness = 0.5f,
            FrontLeft = front[0],
            FrontRight = front[1],
            BackLeft = rear[0],
            BackRight = rear[1],
            LeftIndicator = LitCopyOf(parts.LeftIndicator),
            RightIndicator = LitCopyOf(parts.RightIndicator),
        });
        // The brake flares sit at the same anchors as the rear lenses but are separate objects, so
        // braking can show while the headlights are off.
        car.Root.Add(new BrakeLights
        {
            brakeLights = lamps.TailLamps,
            reverseLights = lamps.ReverseLamps,
            brakeFlares = Pair(at.TailLamp, Color.Hex(0xFF2414), 0.3f),
            reverseFlares = Pair(at.ReverseLamp, Color.White, 0.2f),
            flaresWorkIndependentOfHeadlights = true,
            maxIntensity = 1.3f,
            flareMultiplier = 1.1f,
        });
        // Has to follow the last call of Pair, or the flares made later would keep another layer.
        holder.SetLayerOfTree(Layers.PlayerCar);

        Flare[] Pair(Vector3 right, Color color, float size) =>
            [Glare(holder, right.WithX(-right.X), color, size), Glare(holder, right, color, size)];
    }

    /// <summary>A dark flare that faces away from the nearer end of the car.</summary>
    static Flare Glare(SceneObject parent, Vector3 place, Color color, float size)
    {
        SceneObject glare = parent.AddChild("Flare", place);
        // Anything behind the car's origin faces backwards; a place at exactly zero faces
        // forwards.
        glare.LocalAngles = new Vector3(0, place.Z < 0 ? 180 : 0, 0);
        return glare.Add(new Flare { Color = color, Brightness = 0, Size = size, Directional = true });
    }

    static SceneObject Beam(SceneObject parent, Vector3 headLamp)
    {
        // Midway between the headlamps. Above a lamp at 0.65 m the light hangs at 1.65 m, and a
        // dip of 6 degrees brings its axis to the road some 16 m ahead.
        SceneObject beam = parent.AddChild("Beam", headLamp.WithX(0) + Vector3.Up * BeamLift);
        beam.LocalAngles = new Vector3(BeamDip, 0, 0);
        return beam.Add(new Light { Kind = LightKind.Spot, Color = warmWhite, Range = 60, SpotAngle = 85, Flattening = 1 }).Owner;
    }

    static MeshRenderer LitCopyOf(SceneObject lamp)
    {
        Mesh mesh = lamp.Require<MeshRenderer>().Mesh!;
        // The copy takes its layer from the lamp because it hangs under the model, which the layer
        // call on the lights' holder does not reach.
        SceneObject copy = lamp.AddChild(new SceneObject("Lit") { Layer = lamp.Layer });
        // Every slot of the lamp's mesh gets the blinking material. The renderer starts disabled,
        // so the unlit lamp shows until it is enabled.
        return copy.Add(new MeshRenderer(mesh, [.. mesh.Slots.Select(_ => blink)]) { Enabled = false, CastsShadows = false });
    }
}
