/*
 * Builds the garage page for choosing a driver and a skin tone. CharacterSelect works the stepper,
 * while SkinColorPalette serves both the painted picture and the swatches. ToneAt colours both, so
 * a swatch matches the palette at the spot it picks.
 */
using static Strelvora.Content.GarageKit;
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

static class DriverScreen
{
    const int Swatches = 6;
    const float CornerRadius = 0.04f;

    /// <summary>
    /// Keep this above tones: static fields are initialised in textual order, and the painting
    /// callback reads these shades.
    /// </summary>
    static readonly Color[] shades =
        [Color.Hex(0xfde3d0), Color.Hex(0xe8b08c), Color.Hex(0xb07650), Color.Hex(0x74472c), Color.Hex(0x3c2418)];

    static readonly Texture tones = Textures.Paint("Skin tones", 256, 256, (u, v) =>
    {
        // Measures how far a point lies outside the inner square, which is zero in the middle.
        // Alpha then fades over about one of the 256 pixels at the rounded corner.
        Vector2 corner = Vector2.Max(Vector2.Abs(new(u - 0.5f, v - 0.5f)) - new Vector2(0.5f - CornerRadius), Vector2.Zero);
        return ToneAt(u, v).WithAlpha(Maths.Clamp01((CornerRadius - corner.Length()) * 256 + 0.5f));
    }, repeats: false);

    public static SceneObject Build(SceneDraft scene)
    {
        var select = new CharacterSelect();
        SceneObject stepper = Stepper("Driver", select.PrevCharacter, select.characterName = Value(), select.NextCharacter);
        (select.prevButton, select.nextButton) = (stepper.GetAllBelow<Button>()[0], stepper.GetAllBelow<Button>()[1]);

        var palette = new SkinColorPalette { colorPreview = Shape(Color.White, Round).Sized(56, 28) };
        Image picture = Picture(tones).Named("Palette").Sized(0, 220).With(palette);
        picture.KeepsAspect = false;
        return CarPage(scene, "driver", scene.Garage.Orbit.ShowCharacter, SidePanel(
            stepper,
            Divider(),
            Row(Heading("driver_skin").Grow(), palette.colorPreview),
            picture,
            EvenRow([.. Enumerable.Range(0, Swatches).Select(index => Swatch(palette, index))]))).With(select);
    }

    /// <summary>Keys and pads cannot point at the palette, so these pick from its middle row.</summary>
    static Button Swatch(SkinColorPalette palette, int index)
    {
        // Takes the centre of each sixth, so u runs from about 0.083 to 0.917.
        Vector2 spot = new((index + 0.5f) / Swatches, 0.5f);
        return Card($"Tone{index}", () => palette.Pick(spot), Shape(ToneAt(spot.X, spot.Y), Round).Sized(0, 30)).Pad(Theme.Gap);
    }

    /// <summary>Light to dark from left to right, and olive to rosy from bottom to top.</summary>
    static Color ToneAt(float u, float v)
    {
        // Five shades make four steps: u = 0.375 gives place 1.5, halfway between shades 1 and 2.
        // u must stay below 1, as the next shade is read too.
        float place = u * (shades.Length - 1);
        Color shade = Color.Lerp(shades[(int)place], shades[(int)place + 1], place % 1);
        return shade * Color.Lerp(new(0.94f, 1.03f, 0.9f), new(1.02f, 0.92f, 1), v);
    }
}
