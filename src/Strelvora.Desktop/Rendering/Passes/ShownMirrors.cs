namespace Strelvora.Desktop;

/// <summary>
/// The mirrors' pictures that surfaces showed lately: a mirror whose picture none showed, as a dry road's, need not be drawn.
/// </summary>
sealed class ShownMirrors
{
    HashSet<Texture> now = [], before = [];

    /// <summary>Called as a frame begins.</summary>
    public void NextFrame()
    {
        (before, now) = (now, before);
        now.Clear();
    }

    public void Note(Texture picture) => now.Add(picture);

    /// <summary>Whether a surface showed the picture in this frame or in the one before it.</summary>
    public bool Lately(Texture picture) => now.Contains(picture) || before.Contains(picture);
}
