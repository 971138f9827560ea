/*
 * Switches the waypoint car's brake lights and turn signals, setting each lamp's emission and its
 * flares together through Switch. WorkPedals calls LightStopLights while the car has to slow and
 * LetStopLightsGoOut on each step on the throttle. Both read stopLights, so that a lamp already in
 * the wanted state is not switched again.
 */
namespace Strelvora.Game;

public sealed partial class TrafficAICar
{
    // The brake lights come on above this multiple of the allowed speed, and go off after this many steps on the throttle.
    const float StopLightExcess = 1.1f;
    const int StopLightSteps = 100;

    static readonly PropertySet emissionOnPropertyBlock = ElementsCar.Emission(1);
    static readonly PropertySet emissionOffPropertyBlock = ElementsCar.Emission(0);

    int timerForStopLights;

    public bool stopLights { get; private set; }

    public void TurnSignalsLeftOff() => Switch(ElementsCar.TurnLeft, trafficLods.customLesnFlaresTurnLeft, on: false);

    public void TurnSignalsRightOff() => Switch(ElementsCar.TurnRight, trafficLods.customLesnFlaresTurnRight, on: false);

    /// <summary>
    /// The assignment in the argument records the new state and hands the same value to Switch, so
    /// the field and the lamps change together.
    /// </summary>
    public void StopSignalOn() => Switch(ElementsCar.StopLight, trafficLods.customLesnFlaresBrakelights, stopLights = true);

    public void StopSignalOff() => Switch(ElementsCar.StopLight, trafficLods.customLesnFlaresBrakelights, stopLights = false);

    void LightStopLights()
    {
        if (!stopLights) StopSignalOn();
    }

    void LetStopLightsGoOut()
    {
        if (++timerForStopLights <= StopLightSteps || !stopLights) return;
        StopSignalOff();
        timerForStopLights = 0;
    }

    void Switch(string lamp, SceneObject[] flares, bool on)
    {
        elementsCar.SetPropertyBlock(on ? emissionOnPropertyBlock : emissionOffPropertyBlock, lamp);
        GameController.ChangeActiveStateOfObjects(flares, on);
    }
}
