/*
 * Hides its own object on a click, together with the pop-up and the blocking button where these
 * are set.
 */
namespace Strelvora.Game;

public sealed class ClosePopUp : Component
{
    public SceneObject? popUp;
    public SceneObject? blockingButton;

    public void OnClick()
    {
        Owner.Active = false;
        popUp?.Active = false;
        blockingButton?.Active = false;
    }
}
