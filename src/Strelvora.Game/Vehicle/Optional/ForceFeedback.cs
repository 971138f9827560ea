namespace Strelvora.Game;

/// <summary>Passes the aligning torque of the steered tyres on to the motor of a steering wheel.</summary>
public sealed class ForceFeedback : Component
{
    public int factor = 1000;
    public float multiplier = 0.5f, clampValue = 20;
    public bool invertForceFeedback;

    /// <summary>The host's, unless another is set.</summary>
    public IForceFeedbackDevice? device;

    bool forceFeedbackEnabled;

    protected override void OnFirstFrame()
    {
        device ??= App.ForceFeedback;
        if (forceFeedbackEnabled) Log.Info("Velkanor: Force feedback attempted to initialise but was aleady running!");
        else if (device is not null)
        {
            device.InitDirectInput();
            device.Aquire();
            device.StartEffect();
            forceFeedbackEnabled = true;
        }
        device?.SetAutoCenter(false);
    }

    protected override void OnUpdate()
    {
        float torque = Maths.Clamp(Require<CarDynamics>().forceFeedback, -clampValue, clampValue);
        device?.SetDeviceForcesXY(factor * (invertForceFeedback ? -1 : 1) * (int)(torque * multiplier), 0);
    }

    // Not only at quitting: the motor must not go on pushing once its car is gone.
    protected override void OnDestroy()
    {
        if (device is null) return;
        device.StopEffect();
        if (forceFeedbackEnabled) device.FreeDirectInput();
        else Log.Info("Velkanor:  Force feedback attempted to shutdown but wasn't running!");
        forceFeedbackEnabled = false;
    }
}
