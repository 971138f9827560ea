namespace Strelvora.Game;

/// <summary>On the home page of the main menu: brings back what other pages may have hidden.</summary>
public sealed class ActivateMenus : Component
{
    public SceneObject odometer = null!;
    public SceneObject? rateButton, privacy;

    protected override void OnEnable()
    {
        odometer.Active = true;
        rateButton?.Active = true;
        privacy?.Active = true;
    }
}
