namespace Strelvora.Game;

/// <summary>The invisible surface behind the driving controls. Dragging over it turns whichever camera is in use.</summary>
public sealed class RotateCamera : Component, IPointerDown, IPointerDrag, IPointerUp
{
    // Frames in which the finger may rest before the cameras stop turning.
    const int StillFrames = 5;

    public static bool existTouch;

    /// <summary>The last move of the drag, in pixels. It is kept while the finger rests, until the sixth still frame.</summary>
    public static float deltaX, deltaY;

    public static Vector2 pressPosition;

    Vector2 touchDeltaPosition, lastTouchDeltaPosition;
    int checkCount;

    /// <summary>Pixels from where the drag began to where it is.</summary>
    public static Vector2 DragOffset { get; private set; }

    /// <summary>Whether there is a drag that a camera should follow. The rear view stays put.</summary>
    public static bool IsLooking(RotationPressDetectMode mode = RotationPressDetectMode.Screen) =>
        existTouch && !ChangeCamera.rearView && mode switch
        {
            RotationPressDetectMode.LeftScreenSide => pressPosition.X < Screen.Width / 2,
            RotationPressDetectMode.RightScreenSide => pressPosition.X > Screen.Width / 2,
            _ => true,
        };

    public void OnPointerDown(UiPointer pointer) => pressPosition = pointer.Position;

    public void OnPointerDrag(UiPointer pointer)
    {
        (existTouch, DragOffset) = (true, pointer.Position - pressPosition);
        touchDeltaPosition = pointer.Delta;
        (deltaX, deltaY) = (pointer.Delta.X, pointer.Delta.Y);
    }

    public void OnPointerUp(UiPointer pointer) => existTouch = false;

    protected override void OnCreate() => existTouch = false;

    // A frame with the same move as the last one counts as still, as does one without a move. A moving finger does not
    // start the count again.
    protected override void OnUpdate()
    {
        bool still = Vector2.DistanceSquared(touchDeltaPosition, lastTouchDeltaPosition) < 1e-10f;
        if (existTouch && still && ++checkCount > StillFrames) (deltaX, deltaY, checkCount) = (0, 0, 0);
        lastTouchDeltaPosition = touchDeltaPosition;
    }
}
