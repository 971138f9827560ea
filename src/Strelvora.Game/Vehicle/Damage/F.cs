namespace Strelvora.Game;

public static class F
{
    /// <summary>The first of the numbers farthest from zero, with its sign; 0 when there is none.</summary>
    public static float MaxAbs(params ReadOnlySpan<float> nums)
    {
        float farthest = 0;
        foreach (float number in nums)
            if (MathF.Abs(number) > MathF.Abs(farthest)) farthest = number;
        return farthest;
    }

    /// <summary>The component on the highest ancestor that has one. The object itself does not count.</summary>
    public static T? GetTopmostParentComponent<T>(SceneObject tr) where T : class =>
        tr.Parent is { } parent ? GetTopmostParentComponent<T>(parent) ?? parent.Get<T>() : null;
}
