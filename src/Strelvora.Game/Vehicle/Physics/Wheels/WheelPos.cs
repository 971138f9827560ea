/*
 * Tells a wheel its axle and side, through IsFront and IsLeft.
 */
namespace Strelvora.Game;

public enum WheelPos { FRONT_LEFT, FRONT_RIGHT, REAR_LEFT, REAR_RIGHT }
