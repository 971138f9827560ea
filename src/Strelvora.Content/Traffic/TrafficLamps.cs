/*
 * Hangs flares on a traffic car at the lamp anchors of its model, and one spot light for the beam.
 * The anchors give the right side only, and Mirrored supplies the left. The flares are sorted into
 * the lists of a new TrafficLods, whose levels of detail the caller still has to fill in.
 */
namespace Strelvora.Content;

/// <summary>The glare of a traffic car's lamps, and the pool of light that it throws at night.</summary>
static class TrafficLamps
{
    static readonly Color white = Color.Hex(0xFFF1D6), red = Color.Hex(0xFF2414), amber = Color.Hex(0xFFA020);

    public static TrafficLods AddTo(SceneObject car, TrafficModel model)
    {
        SceneObject flares = car.AddChild("Flares");
        var at = model.Anchors;
        return car.Add(new TrafficLods
        {
            customLesnFlaresParent = flares,
            customLesnFlaresHighligts = [.. Pair(at.HeadLamp, white, 0.9f), .. Pair(at.TailLamp, red, 0.45f)],
            customLesnFlaresBrakelights = Pair(at.TailLamp, red, 1.6f),
            customLesnFlaresTurnLeft = Indicators(Mirrored(at.FrontIndicator), Mirrored(at.RearIndicator)),
            customLesnFlaresTurnRight = Indicators(at.FrontIndicator, at.RearIndicator),
            spotLight = Beam(car, at.HeadLamp.WithX(0)),
        });

        SceneObject[] Pair(Vector3 right, Color color, float brightness) =>
            [Glare(Mirrored(right), color, brightness), Glare(right, color, brightness)];

        SceneObject[] Indicators(Vector3 front, Vector3 rear) => [Glare(front, amber, 1.6f), Glare(rear, amber, 1.6f)];

        SceneObject Glare(Vector3 place, Color color, float brightness)
        {
            SceneObject glare = flares.AddChild("Flare", place);
            // A lamp behind the car's origin faces backwards, which relies on the origin lying
            // between the front and rear lamps.
            glare.LocalAngles = new Vector3(0, place.Z < 0 ? 180 : 0, 0);
            glare.Add(new Flare { Color = color, Brightness = brightness, Size = 0.3f, Directional = true });
            return glare;
        }
    }

    static Vector3 Mirrored(Vector3 right) => right.WithX(-right.X);

    static Light Beam(SceneObject car, Vector3 place)
    {
        // One beam stands for both head lamps, so it starts midway between them and a little
        // higher.
        SceneObject beam = car.AddChild("Beam", place + Vector3.Up * 0.3f);
        beam.LocalAngles = new Vector3(7, 0, 0);
        return beam.Add(new Light { Kind = LightKind.Spot, Color = white, Range = 32, SpotAngle = 70, Flattening = 0.8f });
    }
}
