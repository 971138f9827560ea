/*
 * Turns the car's driving state into lamps and flares. UpdateLights runs Blink on the current
 * turn, hazard and crash flags, then works out the hazard flag, which Blink therefore reads one
 * call later, and last sets the brake lamp from obstacleDetected. Lamp changes end in Switch, by
 * way of a method per lamp that remembers its state and skips a request that changes nothing,
 * unless forced.
 */
namespace Strelvora.Game;

public sealed partial class trafic
{
    // The share of its cruising speed below which a car counts as held up.
    const float HeldUpShare = 0.1f;

    static readonly PropertySet emissionOnPropertyBlock = ElementsCar.Emission(2);
    static readonly PropertySet emissionOffPropertyBlock = ElementsCar.Emission(0);

    public float delayTimeToBlinkTurnLight = 0.3f;

    float timeToBlinkTurnLight;
    bool turnSignalsFlickState;

    public bool hazardLightOn { get; private set; }
    public bool isBraking { get; private set; }
    public bool turnSignalLeftState { get; private set; }
    public bool turnSignalRightState { get; private set; }

    public void StopSignalOn() => SwitchStopSignal(on: true, force: false);

    public void StopSignalOff(bool force) => SwitchStopSignal(on: false, force);

    public void TurnSignalsLeftOn() => SwitchLeftSignal(on: true, force: false);

    public void TurnSignalsLeftOff(bool force) => SwitchLeftSignal(on: false, force);

    public void TurnSignalsRightOn() => SwitchRightSignal(on: true, force: false);

    public void TurnSignalsRightOff(bool force) => SwitchRightSignal(on: false, force);

    void TurnSignalsOff(bool force)
    {
        TurnSignalsLeftOff(force);
        TurnSignalsRightOff(force);
    }

    void UpdateLights()
    {
        Blink(left: turnLeft || hazardLightOn || crash, right: turnRight || hazardLightOn || crash);

        bool heldUp = currentspeed <= HeldUpShare * speed;
        // Short of a crash, the hazard flag latches: an unsafe obstacle sets it while the car is
        // held up, and it stays until the speed rises. At a cruising speed of 20 it can come on at
        // 2 or below, and goes off above 2.
        hazardLightOn = crash || (heldUp && (unsafeObstacleDetected || hazardLightOn));

        if (obstacleDetected) StopSignalOn();
        else StopSignalOff(force: false);
    }

    /// <summary>
    /// Both sides share one timer and one phase, so hazard lamps blink together. At 0.3 seconds a
    /// phase, a full blink takes about 0.6.
    /// </summary>
    void Blink(bool left, bool right)
    {
        if (left || right) timeToBlinkTurnLight += Time.Step;
        if (timeToBlinkTurnLight >= delayTimeToBlinkTurnLight)
        {
            if (left && turnSignalsFlickState) TurnSignalsLeftOn();
            if (right && turnSignalsFlickState) TurnSignalsRightOn();
            if (!turnSignalsFlickState) TurnSignalsOff(force: false);
            (timeToBlinkTurnLight, turnSignalsFlickState) = (0, !turnSignalsFlickState);
        }
        // A side no longer wanted goes dark at once, not at the next change of phase.
        if (!left) TurnSignalsLeftOff(force: false);
        if (!right) TurnSignalsRightOff(force: false);
    }

    void SwitchStopSignal(bool on, bool force)
    {
        // Force is for a newly spawned car, whose lamps need not match the flags left by the one
        // before.
        if (force || on != isBraking) Switch(ElementsCar.StopLight, trafficLods.customLesnFlaresBrakelights, isBraking = on);
    }

    void SwitchLeftSignal(bool on, bool force)
    {
        if (force || on != turnSignalLeftState)
            Switch(ElementsCar.TurnLeft, trafficLods.customLesnFlaresTurnLeft, turnSignalLeftState = on);
    }

    void SwitchRightSignal(bool on, bool force)
    {
        if (force || on != turnSignalRightState)
            Switch(ElementsCar.TurnRight, trafficLods.customLesnFlaresTurnRight, turnSignalRightState = on);
    }

    void Switch(string lamp, SceneObject[] flares, bool on)
    {
        elementsCar.SetPropertyBlock(on ? emissionOnPropertyBlock : emissionOffPropertyBlock, lamp);
        GameController.ChangeActiveStateOfObjects(flares, on);
    }
}
