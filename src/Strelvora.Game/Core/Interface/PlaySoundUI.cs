namespace Strelvora.Game;

/// <summary>Plays a click through a source beside the listener, so that it outlasts a button that hides itself.</summary>
public sealed class PlaySoundUI : Component, IPointerClick
{
    static AudioSource? _audioSource;

    public AudioClip? _audioClip;
    public float volume = 1;

    public void OnPointerClick(UiPointer pointer)
    {
        // The listener changes with the camera, and a source on a hidden one would be silent.
        if (_audioSource is not { IsRunning: true }) _audioSource = Scene.Find<AudioListener>()?.Owner.Add<AudioSource>();
        _audioSource?.PlayOnce(_audioClip, volume);
    }
}
