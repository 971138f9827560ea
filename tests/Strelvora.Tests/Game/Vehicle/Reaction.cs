namespace Strelvora.Tests;

/// <summary>A driver's delay. Feed it a value each step; it answers with the one from a moment ago.</summary>
sealed class Reaction(float seconds)
{
    readonly Queue<float> seen = new(new float[Maths.RoundToInt(seconds / Time.Step)]);

    public float Sees(float value)
    {
        seen.Enqueue(value);
        return seen.Dequeue();
    }
}
