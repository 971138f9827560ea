namespace Strelvora.Game;

/// <summary>
/// Moves and colours a rig's light by its clock. By night the same light is the moon, which rises where the sun has set, so
/// that neither the shadows nor the glow of the sky ever jump.
/// </summary>
public sealed class SunPath : Component
{
    // Fractions of the day cycle.
    const float Rises = 0.215f, Sets = 0.845f;

    // Degrees. Roads run along +z: the low sun stands ahead of the driver, and the high sun behind, lighting what lies ahead.
    const float RiseBearing = 42, SetBearing = 332, NoonHeight = 56, MidnightHeight = 21;

    public GameTime clock = null!;
    public Color day = Color.White, night = Color.White, sunSet = Color.White, sunRise = Color.White;

    protected override void OnAfterUpdate()
    {
        float sinceRise = Maths.Wrap(clock.DayFraction - Rises, 1), dayLength = Sets - Rises;
        bool isDay = sinceRise < dayLength;
        float way = isDay ? sinceRise / dayLength : (sinceRise - dayLength) / (1 - dayLength);
        float bearing = isDay ? float.Lerp(RiseBearing, SetBearing, way) : float.Lerp(SetBearing, RiseBearing + 360, way);
        float height = MathF.Sin(way * MathF.PI) * (isDay ? NoonHeight : MidnightHeight);

        Owner.Angles = new(height, bearing + 180, 0);
        clock.directionalLight.Color = clock.Mix(night, day, sunSet, sunRise);
    }
}
