namespace Strelvora.Game;

/// <summary>Holds the replay for as long as its seek slider is held. A key's nudge is a brief hold.</summary>
public sealed class SeekSlider : Component, IPointerDown, IPointerUp
{
    public Recorder recorder = null!;

    public void OnPointerDown(UiPointer pointer) => recorder.SliderDragBegin();

    public void OnPointerUp(UiPointer pointer) => recorder.SliderDragEnd();

    public void Seek()
    {
        bool held = recorder.sliderDrag;
        recorder.SliderDragBegin();
        if (!held) recorder.SliderDragEnd();
    }
}
