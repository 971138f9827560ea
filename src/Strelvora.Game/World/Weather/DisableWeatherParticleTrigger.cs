namespace Strelvora.Game;

/// <summary>A sheltered place: no rain or snow falls while the player's car is in this trigger.</summary>
public sealed class DisableWeatherParticleTrigger : Component, ITriggerListener
{
    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Player) WeatherParticleToCar.disableWeatherParticle = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player) WeatherParticleToCar.disableWeatherParticle = false;
    }
}
