namespace Strelvora.Content;

/// <summary>The middles of the lamps on a car's right side, and the mouths of all its exhausts.</summary>
public sealed record CarAnchors(
    Vector3 HeadLamp, Vector3 TailLamp, Vector3 ReverseLamp, Vector3 FrontIndicator, Vector3 RearIndicator, Vector3[] Exhausts);
