namespace Strelvora.Game;

/// <summary>Drives a car straight from the keyboard, past the on-screen controls; for trying a car out on its own.</summary>
public abstract class KeyboardCarController : CarController
{
    public Key throttleKey = Key.W, brakePedalKey = Key.S, handbrakeKey = Key.Space, clutchKey = Key.LeftControl;
    public Key shiftUpButton = Key.E, shiftDownButton = Key.Q;

    bool upWasDown, downWasDown;

    protected static float Held(Key key) => Input.IsDown(key) ? 1 : 0;

    /// <summary>A frame has any number of steps, so a press is told from the step before, not from the frame before.</summary>
    protected int SequentialGear()
    {
        bool up = Input.IsDown(shiftUpButton), down = Input.IsDown(shiftDownButton);
        int gear = RequestedGear(up && !upWasDown, down && !downWasDown);
        (upWasDown, downWasDown) = (up, down);
        return gear;
    }
}
