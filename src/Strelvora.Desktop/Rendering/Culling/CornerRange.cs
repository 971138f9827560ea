namespace Strelvora.Desktop;

/// <summary>A run of triangle corners in a mesh's buffer.</summary>
readonly record struct CornerRange(int Start, int End)
{
    public int Count => End - Start;
}
