namespace Strelvora.Game;

/// <summary>What a key or a pad button can do in a drive.</summary>
public enum Control
{
    Throttle, Brake, SteerLeft, SteerRight, Handbrake, Nitro, SlowMotion, GearUp, GearDown, Engine,
    Camera, CameraMode, RearView, Replay,
    Lights, HighBeam, GiveWay, IndicatorLeft, IndicatorRight, Hazard, StartRace, Pause,
}
