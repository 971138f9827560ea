/*
 * Makes a flat mesh just above the road, whose darkness fades outwards from beneath the car
 * through rings of vertex alpha.
 */
namespace Strelvora.Content;

/// <summary>The soft dark patch that grounds a car, whatever the shadow settings.</summary>
static class ContactShadow
{
    const float Fringe = 0.3f, Height = 0.03f;

    static readonly Material material = new(Shading.Blended) { Name = "Contact shadow", Color = Color.Black, Decal = true };

    public static SceneObject Under(BodyShape shape)
    {
        var mesh = new MeshBuilder(material);
        // The corner radius grows with the spread, so the rings stay parallel round the corners.
        // For a car 1.8 wide they are 1.36, 1.92 and 2.4 wide.
        Vector3[] Ring(float spread) =>
        [
            .. Outlines.Rounded(Outlines.Rectangle(shape.Width + 2 * spread, shape.Length + 2 * spread - 0.1f), 0.6f + spread)
                .Select(point => new Vector3(point.X, Height, point.Y)),
        ];
        Vector3[] core = Ring(-0.22f);
        // One value for each row of the loft: centre line, core, middle ring and fringe.
        float[] darkness = [0.8f, 0.8f, 0.36f, 0];
        mesh.Loft([[.. core.Select(point => point.WithX(0))], core, Ring(0.06f), Ring(Fringe)], closed: true,
            shade: (ring, _) => Color.White.WithAlpha(darkness[ring]));

        SceneObject shadow = mesh.ToObject("ContactShadow");
        shadow.Require<MeshRenderer>().CastsShadows = false;
        return shadow;
    }
}
