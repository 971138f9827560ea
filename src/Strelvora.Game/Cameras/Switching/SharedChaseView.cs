namespace Strelvora.Game;

/// <summary>On the split screen the chase camera gives up the window and answers to drags on its own half.</summary>
public sealed class SharedChaseView : Component
{
    public CarCameraScript chase = null!;

    protected override void OnEnable() =>
        (chase.lens.Enabled, chase.rotationPressDetectMode) = (false, RotationPressDetectMode.RightScreenSide);

    protected override void OnDisable() =>
        (chase.lens.Enabled, chase.rotationPressDetectMode) = (true, RotationPressDetectMode.Screen);
}
