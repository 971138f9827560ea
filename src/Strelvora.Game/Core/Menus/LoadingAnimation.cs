namespace Strelvora.Game;

/// <summary>A ring that fills in one second of real time, and empties in the next.</summary>
public sealed class LoadingAnimation : Component
{
    public Image image = null!;

    bool reverse;

    protected override void OnUpdate()
    {
        image.Fill += reverse ? -Time.RealDelta : Time.RealDelta;

        // An emptying ring loses its tail, so that the moving end always runs clockwise.
        image.FillStartAngle = reverse ? (1 - image.Fill) * 360 : 0;
        if (image.Fill is 0 or 1) reverse = !reverse;
    }
}
