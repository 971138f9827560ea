namespace Strelvora.Engine;

/// <summary>A pad button; the four face buttons go by their place, since their letters differ between pads.</summary>
public enum PadButton
{
    South, East, West, North,
    Select, Start,
    LeftStick, RightStick, LeftShoulder, RightShoulder,
    Up, Down, Left, Right,
}
