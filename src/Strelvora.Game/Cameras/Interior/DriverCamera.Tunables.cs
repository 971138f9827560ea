/*
 * Holds the adjustable values behind the seat views, changed through CameraSettings rows.
 * SeatCamera reads the field of view and compensation entries for each seat view, while the rest
 * only feed DriverCamera's Manner.
 */
namespace Strelvora.Game;

public sealed partial class DriverCamera
{
    /// <summary>
    /// SeatCamera multiplies (field of view - 60) * 0.003 by the compensation: at 1, a 70 degree
    /// lens moves the eyes 0.03 along Z, and at 0 they stay put.
    /// </summary>
    public static readonly CameraTunable
        static_InteriorMinFOV = new("InteriorMinFOV", 60, 30, 90),
        static_InteriorMaxFOV = new("InteriorMaxFOV", 70, 30, 100),
        static_InteriorDynamicFOVValue = new("InteriorDynamicFOVValue", 1),
        static_InteriorViewFOVCompensationValue = new("InteriorViewFOVCompensationValue", 0),
        static_DriverViewDriftLookValue = new("DriverViewDriftLookValue", 1),
        static_DriverViewSteerLookValue = new("DriverViewSteerLookValue", 1),
        static_DriverViewSteerLookSmoothValue = new("DriverViewSteerLookSmoothValue", 1.4f),
        static_DriverViewCriticalSteerLookValue = new("DriverViewCriticalSteerLookValue", 1),
        static_DriverViewCriticalSteerLookSmoothValue = new("DriverViewCriticalSteerLookSmoothValue", 1),
        static_InteriorViewSideForceValue = new("InteriorViewSideForceValue", 1),
        static_InteriorViewSideForceSmoothValue = new("InteriorViewSideForceSmoothValue", 0),
        static_InteriorViewSideForceSecondSmoothValue = new("InteriorViewSideForceSecondSmoothValue", 2);
}
