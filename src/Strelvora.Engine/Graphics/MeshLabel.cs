/*
 * Builds one mesh of four quads in OnCreate, hands it to the object's MeshRenderer, and afterwards
 * only rewrites its vertices. Setting Text, directly or through SetNumber, stores at most four
 * characters and lays the quads out again if they differ. Text set before OnCreate is only stored,
 * and the layout at the end of OnCreate picks it up.
 */
namespace Strelvora.Engine;

/// <summary>A few characters of text in the world, centred on the object and read from behind it, as on an instrument.</summary>
public sealed class MeshLabel : Component
{
    const int Capacity = 4;

    [NotCopied] readonly char[] shown = new char[Capacity];
    int length;
    [NotCopied] Mesh? mesh;

    /// <summary>The characters that the material's texture holds, in cells of equal width from left to right.</summary>
    public string Characters { get; init; } = "";

    public Material? Material { get; init; }

    /// <summary>Of one character, in metres.</summary>
    public Vector2 CellSize { get; init; }

    public ReadOnlySpan<char> Text
    {
        get => shown.AsSpan(0, length);
        set
        {
            ReadOnlySpan<char> text = value[..Math.Min(value.Length, Capacity)];
            if (text.SequenceEqual(Text)) return;
            text.CopyTo(shown);
            length = text.Length;
            LayOut();
        }
    }

    public void SetNumber(int number)
    {
        // Eleven characters hold the longest int, -2147483648; Text then keeps the first four.
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int count);
        Text = digits[..count];
    }

    protected override void OnCreate()
    {
        mesh = new Mesh
        {
            Positions = new Vector3[Capacity * 4],
            Normals = [.. Enumerable.Repeat(-Vector3.Forward, Capacity * 4)],
            Uvs = new Vector2[Capacity * 4],
            Slots = [[.. Enumerable.Range(0, Capacity)
                .SelectMany(cell => ((int[])[0, 2, 1, 1, 2, 3]).Select(corner => cell * 4 + corner))]],
        };
        MeshRenderer renderer = Owner.GetOrAdd<MeshRenderer>();
        renderer.Adopt(mesh);
        (renderer.Materials, renderer.CastsShadows) = (Material is null ? [] : [Material], false);
        LayOut();
    }

    void LayOut()
    {
        if (mesh is null) return;
        for (int vertex = 0; vertex < Capacity * 4; vertex++)
        {
            // Unused places and characters missing from Characters get cell -1, which collapses
            // their four corners to one point, so they cover no area.
            int place = vertex / 4, cell = place < length ? Characters.IndexOf(shown[place]) : -1;
            Vector2 corner = new(vertex & 1, vertex >> 1 & 1);
            // Shifting by half the length centres the text: two characters span -1 to 0 and 0 to 1
            // in x, counted in cells.
            mesh.Positions[vertex] = cell < 0 ? default : new((corner + new Vector2(place - length / 2f, -0.5f)) * CellSize, 0);
            mesh.Uvs[vertex] = new((cell + corner.X) / Characters.Length, corner.Y);
        }
        mesh.MarkChanged();
    }
}
