namespace Strelvora.Game;

/// <summary>How the player likes to drive.</summary>
public static class DrivingPrefs
{
    /// <summary>One of <see cref="GameModes"/>.</summary>
    public static readonly IntPref GameMode = IntPref.Choice("gameMode", 4);

    /// <summary>0 is on.</summary>
    public static readonly IntPref Abs = new("abs"), Esp = new("esp"), Tcs = new("tcs");

    /// <summary>0 automatic, 1 manual.</summary>
    public static readonly IntPref Gearbox = IntPref.Choice("transmission", 2);

    /// <summary>0 rear, 1 front, 2 all wheels.</summary>
    public static readonly IntPref WheelDrive = IntPref.Choice("wheeldrive", 3);

    /// <summary>0 simulator, 1 arcade, 2 real.</summary>
    public static readonly IntPref PhysicsMode = IntPref.Choice("difficulty", 3);

    /// <summary>0 street, 1 track, 2 drift. Until one is chosen, the behaviour follows the game mode.</summary>
    public static readonly IntPref BehaviorMode = IntPref.Choice("behaviorMode", 3, fallback: 999);

    /// <summary>0 buttons, 1 tilt, 2 wheel.</summary>
    public static readonly IntPref Controls = IntPref.Choice("controls", 3);

    /// <summary>0 buttons, 1 sliders.</summary>
    public static readonly IntPref Pedals = IntPref.Choice("sliderThrottle", 2);

    /// <summary>0 to 1.</summary>
    public static readonly FloatPref Sensitivity = FloatPref.Fraction("Sensitivity", 0.25f),
        SteerAssistant = FloatPref.Fraction("SteerAssistant", 0.9f);

    /// <summary>1 is on.</summary>
    public static readonly IntPref DynamicSlowMotion = new("DynamicSlowMotion", 1), ImperialSystem = new("ImperialSystem");

    /// <summary>0 shows the hands on the wheel in the view from the seat.</summary>
    public static readonly IntPref HandsHidden = new("hands");

    /// <summary>When a drive starts, in seconds of the 900-second day.</summary>
    public static readonly FloatPref TimeOfDay = new("gametime", 563, Min: 0, Max: 900);
}
