namespace Strelvora.Game;

/// <summary>On a car's root: mixes the sounds of its tyres, gearbox and body.</summary>
public sealed class SoundController : Component
{
    /// <summary>The starter's sound.</summary>
    public AudioClip? startEngine;
}
