namespace Strelvora.Game;

/// <summary>On the player's car: measures its slide, and pays for drifts and close overtakes.</summary>
public sealed class OvertakeScore : Component
{
    /// <summary>The mean slip angles of the rear and of the front wheels, in degrees.</summary>
    public static float slipAngle, frontWheelsSlipAngle;

    /// <summary>The same without their first degree, held to 10 degrees either way, and smoothed.</summary>
    public static float smoothSlipAngle, smoothFrontWheelsSlipAngle;

    /// <summary>Metres from the car's centre line to where the side rays start.</summary>
    public float sidePadding = 0.9f;
}
