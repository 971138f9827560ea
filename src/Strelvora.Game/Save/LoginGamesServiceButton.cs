namespace Strelvora.Game;

/// <summary>Offers to sign in for as long as the player is not, be it by choice or after a failure.</summary>
public sealed class LoginGamesServiceButton : Component
{
    /// <summary>The button, with the words that go with it; and what shows in their place.</summary>
    public SceneObject signedOut = null!, signedIn = null!;

    public static void OnClick() => SynchronizationManager.obj?.ManualAuthentication();

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() =>
        (signedIn.Active, signedOut.Active) = (SynchronizationManager.authenticated, !SynchronizationManager.authenticated);
}
