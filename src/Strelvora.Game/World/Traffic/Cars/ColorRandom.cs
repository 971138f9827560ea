namespace Strelvora.Game;

/// <summary>Paints a traffic car in one of its colours.</summary>
public sealed class ColorRandom : Component
{
    public Color[] colors = [];

    /// <summary>The objects whose renderers are painted.</summary>
    public SceneObject[] car = [];

    public MeshRenderer[] damageLodRenderers = [];

    /// <summary>The material slot that holds the paint.</summary>
    public int materialId = 1;

    /// <summary>When set, the damaged model's paint is found by this material's name instead of by its slot.</summary>
    public Material? materialToChange;

    /// <summary>The index of the colour. A replay sets it before it calls <see cref="Action"/>.</summary>
    public int randomColor;

    public bool onEnableAction, onStartAction;

    public void Action()
    {
        if (colors.Length == 0) return;
        if (!Recorder.isPlay) randomColor = Rng.Shared.Range(0, colors.Length);

        foreach (SceneObject part in car)
            if (part.Get<MeshRenderer>() is { } renderer && materialId < renderer.Materials.Length) Paint(renderer, materialId);
        foreach (MeshRenderer renderer in damageLodRenderers) PaintDamaged(renderer);
    }

    protected override void OnEnable()
    {
        if (onEnableAction) Action();
    }

    protected override void OnFirstFrame()
    {
        if (onStartAction) Action();
    }

    void PaintDamaged(MeshRenderer renderer)
    {
        if (materialToChange is null)
        {
            Paint(renderer, materialId < renderer.Materials.Length ? materialId : 0);
            return;
        }
        for (int slot = 0; slot < renderer.Materials.Length; slot++)
            if (renderer.Materials[slot].Name.Contains(materialToChange.Name, StringComparison.Ordinal)) Paint(renderer, slot);
    }

    void Paint(MeshRenderer renderer, int slot) => renderer.OwnMaterial(slot).Color = colors[randomColor];
}
