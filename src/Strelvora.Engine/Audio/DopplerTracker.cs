namespace Strelvora.Engine;

/// <summary>Turns the change in a sound's distance into a bend of its pitch.</summary>
struct DopplerTracker
{
    const float SpeedOfSound = 343;
    const float SmoothingSeconds = 0.08f;

    // Anything faster is a jump, such as a respawn, and not a movement.
    const float FastestSpeed = 150;

    float lastDistance;
    float recedingSpeed;

    /// <summary>Returns the factor on the pitch.</summary>
    public float Follow(float distance, float seconds, float amount)
    {
        float speed = (distance - lastDistance) / seconds;
        if (MathF.Abs(speed) < FastestSpeed) recedingSpeed = Maths.Lerp(recedingSpeed, speed, seconds / SmoothingSeconds);
        lastDistance = distance;
        return SpeedOfSound / (SpeedOfSound + recedingSpeed * Maths.Clamp01(amount));
    }
}
