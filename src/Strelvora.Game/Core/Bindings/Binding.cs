namespace Strelvora.Game;

/// <summary>The keys, the pad button and the half of a pad axis that work one control.</summary>
public sealed record Binding(Key Key, Key OtherKey = Key.None, PadButton? Button = null, PadAxis? Axis = null, int AxisSign = 1)
{
    /// <summary>What the on-screen control shows.</summary>
    public string Caption { get; init; } = Key.ToString();

    public bool IsDown => Input.IsDown(Key) || Input.IsDown(OtherKey) || (Button is { } button && Input.IsDown(button));

    public bool WasPressed =>
        Input.WasPressed(Key) || Input.WasPressed(OtherKey) || (Button is { } button && Input.WasPressed(button));

    /// <summary>How far the stick or trigger is pushed, from 0 to 1.</summary>
    public float Push => Axis is { } axis ? MathF.Max(Input.Axis(axis) * AxisSign, 0) : 0;

    /// <summary>From 0 to 1; a key counts as a full push.</summary>
    public float Amount => IsDown ? 1 : Push;
}
