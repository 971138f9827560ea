/*
 * Stands for one rim material: Show stores its index and labels it counting from 1, and
 * ChangeIndex hands it to the controller.
 */
namespace Strelvora.Game;

public sealed class ColorMaterialIndexButton : Component
{
    public ColorMaterialIndexController colorMaterialIndexController = null!;
    public Label indexText = null!;

    int index;

    public void Show(int materialIndex)
    {
        index = materialIndex;
        indexText.Text = $"{index + 1}";
        Owner.Name = $"{index}_ColorMaterialIndexButton";
        Owner.Active = true;
    }

    public void ChangeIndex()
    {
        // Set before the refresh, which copies currentIndex into each slider.
        colorMaterialIndexController.currentIndex = index;
        colorMaterialIndexController.CreateButtonsAndSetupSliders();
    }
}
