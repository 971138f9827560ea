namespace Strelvora.Content;

/// <summary>
/// Where things go in one cabin. They are laid out from the driver's eyes, so that the dials show through the wheel and the road
/// above it in every body.
/// </summary>
sealed class CockpitLayout(CabinSpace room)
{
    public const float WheelRadius = 0.17f, WheelTilt = 18;

    // How far the windscreen's foot curves back towards the pillars, and how far the deck falls there.
    const float CowlBow = 0.46f, DeckCrown = 0.045f;

    public CabinSpace Room => room;
    public Vector3 Eyes => room.Eyes;

    /// <summary>The degrees by which the seats lean back; more in a low car.</summary>
    public float Recline => Maths.Lerp(28, 15, Maths.InverseLerp(0.8f, 1.03f, Eyes.Y - room.Floor));

    public Vector3 Hips => Eyes - DriverTemplate.EyesFromHips(Recline);
    public Vector3 Wheel => Eyes + new Vector3(0, -0.255f - 0.3f * (Eyes.Y - room.Cowl.Y), 0.53f);
    public Vector3 Dials => Wheel + new Vector3(0, 0.018f, 0.2f);

    /// <summary>The middle of the dashboard's upper edge.</summary>
    public Vector3 Brow => new(0, room.Cowl.Y - 0.035f, Eyes.Z + 0.78f);

    /// <summary>The pad of the throttle.</summary>
    public Vector3 Pedal => new(Eyes.X + 0.13f, room.Floor + 0.14f, Hips.Z + 0.84f);

    /// <summary>The top of the console between the seats.</summary>
    public float Armrest => Hips.Y + 0.1f;

    /// <summary>The foot of the windscreen at a share, from -1 to 1, of the way from its middle to the pillars.</summary>
    public Vector3 CowlAt(float across) => room.Cowl + new Vector3(
        across * (room.HalfWidth - 0.015f), -DeckCrown * across * across,
            -CowlBow * (1 - MathF.Pow(1 - MathF.Pow(MathF.Abs(across), 3.5f), 1 / 3.5f)));
}
