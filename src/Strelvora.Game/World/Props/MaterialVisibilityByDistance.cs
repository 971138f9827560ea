namespace Strelvora.Game;

/// <summary>Fades a see-through marker as the car comes close, so that it never hides the road.</summary>
public sealed class MaterialVisibilityByDistance : Component
{
    const float VisibilityPerMetre = 0.03f;

    public int materialIndex;

    /// <summary>With the car right at it.</summary>
    public float targetAlpha = 0.01f;

    Material? mat;
    Color orginalColor;

    protected override void OnFirstFrame()
    {
        if (Get<MeshRenderer>() is not { } meshRenderer || materialIndex >= meshRenderer.Materials.Length) return;
        mat = meshRenderer.OwnMaterial(materialIndex);
        orginalColor = mat.Color;
    }

    protected override void OnUpdate()
    {
        float distance = Vector3.Distance(Owner.Position, GameController.obj.car.Position);
        mat?.Color = orginalColor.WithAlpha(Maths.Lerp(targetAlpha, orginalColor.A, distance * VisibilityPerMetre));
    }
}
