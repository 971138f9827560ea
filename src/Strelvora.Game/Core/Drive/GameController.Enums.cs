/*
 * Names the choices that a drive can be set up with. The order of members matters, because several
 * types are cast to numbers.
 */
namespace Strelvora.Game;

// In the settings of a car, Prefs stands for whatever the player has chosen.
public sealed partial class GameController
{
    /// <summary>
    /// IsOn reads ESP, TCS and Automatic as this type, so all four must keep the same order.
    /// </summary>
    public enum ABS { Prefs, On, Off }

    public enum ESP { Prefs, On, Off }

    public enum TCS { Prefs, On, Off }

    public enum Automatic { Prefs, On, Off }

    public enum WheelDrive { Prefs, Awd, Fwd, Rwd }

    public enum PhysicsMode { Prefs, Arcade, Simulator, Real }

    /// <summary>
    /// Stored numbers are one lower: Street is 1 here and 0 there.
    /// </summary>
    public enum BehaviorMode { Prefs, Street, Track, Drift }

    public enum ControlMode { Prefs, Buttons, Accelerometer, Wheel }

    public enum PedalsMode { Prefs, Buttons, Slider }

    public enum gameTimeType { Random, RandomDay, Sunrise, Sunset, Night, Prefs }

    public enum TimeUI { DayTime, Countdown, Off }

    public enum DistanceUI { Distance, DistanceLimit, Off }

    public enum FinishPanelType { Null, TimeIsOver, NotEnoughPointsForDrift }
}
