namespace Strelvora.Desktop;

/// <summary>The square, seen from the sun, that one shadow map covers.</summary>
sealed class Cascade(Frustum view, Cascade? inner) : IVolume
{
    // The share of the square that is used; the shader passes on to the next cascade, or fades out, beyond it.
    const float InnerShare = 0.85f;
    const float LongestShadow = 150;

    Vector3 center;
    Matrix4x4 worldToMap;
    Vector3 sunlight;

    public float TexelMetres { get; private set; }

    /// <summary>From offsets to the eye into the map's cube from -1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public void Aim(Vector3 wanted, float radius, float halfDepth, Quaternion sun, int texels)
    {
        // Moving only by whole texels keeps the edges of shadows from crawling while the camera moves.
        TexelMetres = 2 * radius / texels;
        Vector3 move = sun.Inverted * (wanted - center);
        center = float.IsFinite(move.Length()) ? center + sun * (Vector3.Round(move / TexelMetres) * TexelMetres) : wanted;

        Matrix4x4 toMap =
            Matrix4x4.CreateFromQuaternion(sun.Inverted) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / halfDepth);
        worldToMap = Matrix4x4.CreateTranslation(-center) * toMap;
        ViewProjection = Matrix4x4.CreateTranslation(view.Eye - center) * toMap;
        sunlight = sun * Vector3.Forward;
    }

    /// <summary>Whether something in the box may cast a shadow that is seen, and seen in this cascade.</summary>
    public bool Touches(in Bounds box)
    {
        (Vector3 min, Vector3 max) = box.Transformed(worldToMap);
        if (min.X > 1 || min.Y > 1 || min.Z > 1 || max.X < -1 || max.Y < -1 || (inner?.Holds(box) ?? false)) return false;
        float fall = MathF.Max(box.Max.Y - view.Eye.Y, 0) + box.Size.Y + 10;
        return view.TouchesSwept(box, sunlight * MathF.Min(fall / MathF.Max(-sunlight.Y, 0.01f), LongestShadow));
    }

    bool Holds(in Bounds box)
    {
        (Vector3 min, Vector3 max) = box.Transformed(worldToMap);
        return min.X > -InnerShare && min.Y > -InnerShare && max.X < InnerShare && max.Y < InnerShare;
    }
}
