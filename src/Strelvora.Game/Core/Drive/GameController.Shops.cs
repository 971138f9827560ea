namespace Strelvora.Game;

public sealed partial class GameController
{
    /// <summary>Hidden while the garage shows an electric car.</summary>
    public SceneObject? exhaustShopButton;
}
