namespace Strelvora.Engine;

/// <summary>The motor of a steering wheel. With no such wheel plugged in, every call does nothing.</summary>
public interface IForceFeedbackDevice
{
    /// <summary>The force at which the motor gives all that it has.</summary>
    const int FullForce = 10_000;

    void InitDirectInput();

    /// <summary>Takes the wheel for this game.</summary>
    void Aquire();

    void StartEffect();

    void SetAutoCenter(bool on);

    void SetDeviceForcesXY(int x, int y);

    void StopEffect();

    /// <summary>Gives the wheel back.</summary>
    void FreeDirectInput();
}
