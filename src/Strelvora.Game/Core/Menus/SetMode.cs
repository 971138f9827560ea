namespace Strelvora.Game;

/// <summary>On a button: a click sets the game mode without storing it.</summary>
public sealed class SetMode : Component, IPointerClick
{
    public int mode;

    public void OnClick() => GameController.gameMode = mode;

    public void OnPointerClick(UiPointer pointer) => OnClick();
}
