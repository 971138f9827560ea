namespace Strelvora.Engine;

/// <summary>A value that runs from 0 to 1 on real time, and back and forth if it has several legs.</summary>
public static class Tween
{
    public const int Forever = -1;

    extension(Component owner)
    {
        /// <summary>Calls <paramref name="apply"/> now with 0, then once a frame. It ends like any other routine.</summary>
        public Routine StartTween(float seconds, Ease ease, Action<float> apply, int legs = 1) =>
            owner.StartRoutine(Run(seconds, ease, apply, legs));
    }

    static IEnumerable<Wait> Run(float seconds, Ease ease, Action<float> apply, int legs)
    {
        for (double done = 0; seconds > 0 && (legs == Forever || done < legs); done += Time.RealDelta / seconds)
        {
            apply(Eased(ease, 1 - MathF.Abs((float)(done % 2) - 1)));
            yield return Wait.NextFrame;
        }
        apply(legs % 2 == 0 ? 0 : 1);
    }

    static float Eased(Ease ease, float t) => ease switch
    {
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        _ => t,
    };
}
