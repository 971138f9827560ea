namespace Strelvora.Game;

/// <summary>Drives a car by keys, and steers it by where the mouse is across the window.</summary>
public sealed class MouseCarController : KeyboardCarController
{
    protected override DriverInput GetInput()
    {
        float across = 0;
        foreach (Pointer pointer in Input.Pointers)
            if (pointer.IsMouse) across = 2 * pointer.Position.X / Screen.Width - 1;
        float steer = ShapeSteering(across);
        return new(Held(throttleKey), Held(brakePedalKey), steer, Held(handbrakeKey), Held(clutchKey), SequentialGear());
    }
}
