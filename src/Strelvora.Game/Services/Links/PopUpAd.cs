namespace Strelvora.Game;

/// <summary>On the pop-up about another game of ours.</summary>
public sealed class PopUpAd : Component
{
    public static string Link => Services.Settings.StoreLink(Services.Settings.OtherGameId);

    public void OpenAppStore()
    {
        Services.OpenLink(Link);
        Owner.Active = false;
    }
}
