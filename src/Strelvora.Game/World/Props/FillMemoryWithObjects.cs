namespace Strelvora.Game;

/// <summary>Keeps its object for a few frames only: long enough for what it shows to be loaded before it is needed.</summary>
public sealed class FillMemoryWithObjects : Component
{
    const int FramesKept = 10;

    int framesCounter;

    protected override void OnUpdate()
    {
        if (++framesCounter > FramesKept) Owner.Destroy();
    }
}
