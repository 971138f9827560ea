namespace Strelvora.Game;

/// <summary>
/// Spends the road mirror's drawing where it shows. A wet road mirrors everything, and is redrawn every frame while the view
/// moves. A dry road shows its faint sheen only at a glancing angle, far ahead: it leaves out what lies close under the
/// camera, such as the player's own car, and a picture a few frames old does not show there. Nor does one while the view
/// stands still.
/// </summary>
[RunOrder(999)]
public sealed class RoadMirrorTuning : Component
{
    public PlanarReflectionManager mirror = null!;

    /// <summary>Pictures a second while the view moves at <see cref="brisk"/> or faster.</summary>
    public int dryRate = 10, wetRate = 120;

    /// <summary>The share of those rates that is kept while the view stands still.</summary>
    public float stillShare = 0.4f;

    /// <summary>Metres a second of the camera's travel; a turn counts as the travel of what lies this far away.</summary>
    public float brisk = 12, turnReach = 20;

    /// <summary>From this wetness on, the road mirrors all of <see cref="PlanarReflectionManager.reflectLayers"/>.</summary>
    public float wetFrom = 0.25f;

    /// <summary>Left out of a dry road's mirror.</summary>
    public int[] closeLayers = [];

    LayerMask allLayers;
    Vector3 lastPosition, lastForward;
    bool seenBefore;

    /// <summary>Pictures a second for a road of a wetness from 0 to 1, seen from a camera that moves at a speed in m/s.</summary>
    public int RateFor(float wetness, float speed) =>
        Maths.RoundToInt(Maths.Lerp(dryRate, wetRate, wetness) * Maths.Lerp(stillShare, 1, speed / brisk));

    protected override void OnFirstFrame() => allLayers = mirror.reflectLayers;

    protected override void OnAfterUpdate()
    {
        float wetness = Atmosphere.Current.Wetness;
        mirror.reflectLayers = wetness >= wetFrom ? allLayers : allLayers.Without(closeLayers);

        if (GameController.obj.currentCamera is not { IsRunning: true } camera || Time.RealDelta <= 0) return;
        Vector3 position = camera.Owner.Position, forward = camera.Owner.Forward;
        float travel = 0;
        if (seenBefore)
        {
            float turn = MathF.Acos(Maths.Clamp(Vector3.Dot(forward, lastForward), -1, 1));
            travel = Vector3.Distance(position, lastPosition) + turn * turnReach;
        }
        (lastPosition, lastForward, seenBefore) = (position, forward, true);
        mirror.maxEexecutionsPerSecond = RateFor(wetness, travel / Time.RealDelta);
    }
}
