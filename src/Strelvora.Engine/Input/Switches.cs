namespace Strelvora.Engine;

/// <summary>A row of keys or buttons: which are down, and which changed in this frame.</summary>
sealed class Switches(int count)
{
    readonly bool[] down = new bool[count];
    readonly bool[] changed = new bool[count];

    public bool IsDown(int index) => down[index];

    public bool WasPressed(int index) => changed[index] && down[index];

    public bool WasReleased(int index) => changed[index] && !down[index];

    /// <summary>False if the switch has already changed in this frame, so that this change has to wait for the next.</summary>
    public bool TrySet(int index, bool isDown)
    {
        if (down[index] == isDown) return true;
        if (changed[index]) return false;
        (down[index], changed[index]) = (isDown, true);
        return true;
    }

    public void ReleaseAll()
    {
        for (int i = 0; i < down.Length; i++)
            if (down[i]) (down[i], changed[i]) = (false, true);
    }

    public void BeginFrame() => Array.Clear(changed);
}
