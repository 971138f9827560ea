namespace Strelvora.Game;

/// <summary>The row of numbered buttons that chooses which of a rim's materials the sliders paint.</summary>
public sealed class ColorMaterialIndexController : Component
{
    public ColorMaterialIndexButton colorMaterialIndexButtonExample = null!;
    public rgbcarcolor[] rgbcarcolorSliders = [];
    public int indexCount, currentIndex;

    readonly List<Button> createdButtons = [];

    public void CreateButtonsAndSetupSliders()
    {
        // Buttons that are still right stay, and so does the focus on them.
        int wanted = indexCount > 1 ? indexCount : 0;
        if (createdButtons.Count != wanted) CreateButtons(wanted);
        Owner.Active = wanted > 0;
        foreach (var (index, button) in createdButtons.Index()) button.Interactable = index != currentIndex;

        foreach (rgbcarcolor slider in rgbcarcolorSliders)
        {
            slider.additionalMaterial = currentIndex;
            if (slider.IsRunning) slider.InitSliderValues();
        }
    }

    void CreateButtons(int count)
    {
        foreach (Button button in createdButtons) button.Owner.DestroyNow();
        createdButtons.Clear();
        SceneObject example = colorMaterialIndexButtonExample.Owner;
        for (int index = 0; index < count; index++)
        {
            SceneObject copy = example.Spawn(example.Parent);
            copy.Require<ColorMaterialIndexButton>().Show(index);
            createdButtons.Add(copy.Require<Button>());
        }
    }
}
