namespace Strelvora.Game;

/// <summary>On a picture of skin tones: the one under the pointer becomes the driver's.</summary>
public sealed class SkinColorPalette : UiComponent, IPointerDown, IPointerDrag
{
    public Image colorPreview = null!;

    static Material bodyMaterial => Resources.Template(PlayerCarReferences.DriverTemplate).Require<CharacterType>().bodyMaterial;

    public void OnPointerDown(UiPointer pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(UiPointer pointer) => Pick(Rect.FractionsAt(pointer.Position));

    /// <param name="spot">From 0 to 1, from the bottom left. Only an opaque pixel of the picture counts.</param>
    public void Pick(Vector2 spot)
    {
        if (spot.X is < 0 or >= 1 || spot.Y is < 0 or >= 1) return;
        Texture tones = Require<Image>().Texture!;
        Span<byte> pixel = tones.Pixels.AsSpan(4 * ((int)(spot.Y * tones.Height) * tones.Width + (int)(spot.X * tones.Width)), 4);
        if (pixel[3] < byte.MaxValue) return;
        CharacterType.SkinColor = new Color(pixel[0], pixel[1], pixel[2]).Shaded(1f / byte.MaxValue);
        ShowStored();
    }

    protected override void OnEnable() => ShowStored();

    void ShowStored() => colorPreview.Color = bodyMaterial.Color = CharacterType.SkinColor;
}
