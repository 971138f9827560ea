namespace Strelvora.Game;

/// <summary>The four factors on a car's tyre grip.</summary>
public readonly record struct Grip(float FrontForward, float FrontSide, float RearForward, float RearSide)
{
    public static Grip operator *(Grip a, Grip b) =>
        new(a.FrontForward * b.FrontForward, a.FrontSide * b.FrontSide, a.RearForward * b.RearForward, a.RearSide * b.RearSide);
}
