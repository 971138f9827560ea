namespace Strelvora.Game;

/// <summary>Keeps a drag that began on a control from turning the garage camera.</summary>
public sealed class buttondragblock : Component, IPointerDown, IPointerUp
{
    public static bool nodrag;

    public void OnPointerDown(UiPointer pointer) => nodrag = true;

    public void OnPointerUp(UiPointer pointer) => nodrag = false;

    // A control that is destroyed under the pointer hears of no release.
    protected override void OnDestroy() => nodrag = false;
}
