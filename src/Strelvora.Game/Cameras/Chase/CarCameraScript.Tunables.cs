/*
 * Holds the player's settings for the chase camera, which the rest of the class reads as it
 * places, turns and zooms the lens. An entry is a key with a default and a range: the number is
 * fetched from the preferences and clamped at each read, so nothing is cached here.
 */
namespace Strelvora.Game;

public sealed partial class CarCameraScript
{
    /// <summary>
    /// Entries without limits of their own run from 0 to 2, the range FollowRate needs. A higher
    /// smoothness follows more slowly: at a gain of 15, 2 gives a rate of 1 per second and 0 gives
    /// 31.
    /// </summary>
    public static readonly CameraTunable
        static_ExteriorMinFOV = new("ExteriorMinFOV", 50, 30, 90),
        static_ExteriorMaxFOV = new("ExteriorMaxFOV", 70, 30, 100),
        static_ExteriorDynamicFOVValue = new("ExteriorDynamicFOVValue", 0.7f),
        static_ExteriorDistanceFOVCompensationValue = new("ExteriorDistanceFOVCompensationValue", 0),
        static_ExteriorFollow = new("ExteriorFollow", 0.4f),
        static_ExteriorDriftReduceFollow = new("ExteriorDriftReduceFollow", 1),
        static_ExteriorVelocityAddFollow = new("ExteriorVelocityAddFollow", 0.5f),
        static_ExteriorSideForceRotation = new("ExteriorSideForceRotation", 0),
        static_ExteriorSlipRotation = new("ExteriorSlipRotation", 0.5f),
        static_ExteriorSideForceSmooth = new("ExteriorSideForceSmooth", 2),
        static_ExteriorSideForceSecondSmooth = new("ExteriorSideForceSecondSmooth", 0),
        static_ExteriorDistanceByAcceleration = new("ExteriorDistanceByAcceleration", 1),
        static_ExteriorHeightByAcceleration = new("ExteriorHeightByAcceleration", 0.5f),
        static_ExteriorAccelerationForceSmooth = new("ExteriorAccelerationForceSmooth", 1),
        static_ExteriorGearShiftModificator = new("ExteriorGearShiftModificator", 0.5f),
        static_ExteriorDistanceByBrake = new("ExteriorDistanceByBrake", 1),
        static_ExteriorHeightByBrake = new("ExteriorHeightByBrake", 1),
        static_ExteriorBrakeForceSmooth = new("ExteriorBrakeForceSmooth", 1),
        static_ExteriorGyroFollow = new("ExteriorGyroFollow", 1);
}
