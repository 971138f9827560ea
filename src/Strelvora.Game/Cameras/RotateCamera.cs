namespace Strelvora.Game;

/// <summary>The invisible surface behind the driving controls. Dragging over it turns whichever camera is in use.</summary>
public sealed class RotateCamera : Component, IPointerDown, IPointerDrag, IPointerUp
{
    public static bool existTouch;

    /// <summary>How far the drag has moved in this frame, in pixels.</summary>
    public static float deltaX, deltaY;

    public static Vector2 pressPosition;

    Vector2 moved;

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
        moved += pointer.Delta;
    }

    public void OnPointerUp(UiPointer pointer) => existTouch = false;

    protected override void OnCreate() => existTouch = false;

    protected override void OnUpdate() => (deltaX, deltaY, moved) = (moved.X, moved.Y, default);
}
