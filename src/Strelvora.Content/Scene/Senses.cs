/*
 * Adds two top objects to the draft: one gets an audio listener first and then the component that
 * is handed it with the game controller, the other a vibration controller with its three pulses.
 */
namespace Strelvora.Content;

/// <summary>The player's ears, and the pad in the player's hands.</summary>
public static class Senses
{
    public static void AddTo(SceneDraft scene)
    {
        SceneObject ears = scene.Add("AudioListener");
        ears.Add(
            new AudioListenerToCar { gameController = scene.Controller, audioListenerComponent = ears.Add<AudioListener>() });

        scene.Add("Vibration").Add(new VibrationController
        {
            lateralSlipHaptic = new(Heavy: 0.35f, Light: 1, Seconds: 0.1f),
            longitudinalSlipHaptic = new(Heavy: 1, Light: 0.6f, Seconds: 0.14f),
            engineStartHaptic = new(Heavy: 1, Light: 0.3f, Seconds: 0.45f),
        });
    }
}
